namespace Tovi.Mossle;

public enum AnimationStages
{
    Enter,
    Cycle,
    Exit,
}

/// <summary>At a stage of a gag, after a delay in seconds, the hero is put in a slot; with no slot, set free.</summary>
public sealed record PutActiveHeroInSlotAction(AnimationStages AnimationStage, Transform? Slot, float Delay = 0);
