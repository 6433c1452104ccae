namespace Stage.Tests.Scenes;

/// <summary>Notes every callback it gets as "name step", and can act in any of them.</summary>
internal sealed class Witness(Diary diary, int order = 0) : Component
{
    public Dictionary<string, Action<Witness>> On { get; init; } = [];

    public override int ExecutionOrder => order;

    protected override void OnCreated() => Note("created");

    protected override void Begin() => Note("begin");

    protected override void Tick() => Note("tick");

    protected override void LateTick() => Note("late");

    protected override void OnSceneLoaded(string sceneName) => Note($"saw {sceneName}");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string step)
    {
        diary.Add($"{Entity.Name} {step}");
        On.GetValueOrDefault(step)?.Invoke(this);
    }
}

internal sealed class Diary : List<string>, IShared
{
    /// <summary>What has been noted since the last call.</summary>
    public string Take()
    {
        string notes = string.Join(", ", this);
        Clear();
        return notes;
    }
}
