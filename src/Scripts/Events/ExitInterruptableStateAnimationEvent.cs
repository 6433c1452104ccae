namespace Tovi.Mossle;

/// <summary>Marks the state that ends an interrupted gag.</summary>
public sealed class ExitInterruptableStateAnimationEvent : StateAnimationEvent;
