namespace Tovi.Mossle;

/// <summary>A numbered triangle of a lump's surface.</summary>
public sealed record Triangle(Vector3 P1, Vector3 P2, Vector3 P3, int Index);
