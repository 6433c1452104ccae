namespace Tovi.Generic.Routines;

/// <summary>The condition of a <see cref="Wait"/>.</summary>
public delegate bool Predicate();
