namespace Tovi.Mossle;

/// <summary>The home of one catchable object. It runs its actions when that object is caught.</summary>
public sealed class Hole : Component
{
    internal BindingList _onCathcedActions = [];

    public MoleObject? MoleObject { get; private set; }

    protected override void Begin()
    {
        // The game keeps its objects inactive until it starts.
        MoleObject = GetInChildren<MoleObject>(includeInactive: true);
        MoleObject.Catched += MoleObjectCatched;
    }

    protected override void OnDestroyed() => MoleObject.Catched -= MoleObjectCatched;

    private void MoleObjectCatched(MoleObject mole)
    {
        if (mole == MoleObject)
        {
            _onCathcedActions.Run();
        }
    }
}
