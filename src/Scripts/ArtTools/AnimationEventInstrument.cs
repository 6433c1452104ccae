/// <summary>Marks an entity as a thing that a gag plays on.</summary>
public sealed class AnimationEventInstrument : Component;
