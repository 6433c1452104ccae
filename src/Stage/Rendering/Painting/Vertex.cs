namespace Stage.Rendering;

/// <summary>A corner of a triangle. Its texture point runs from 0 to 1, with y up.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);
