namespace Stage.Scenes;

/// <summary>A load that has been asked for. A routine yields it to go on in the new scene's first frame.</summary>
public sealed class SceneLoad : IAwaited
{
    internal SceneLoad(string name, bool isAdditive)
    {
        Name = name;
        IsAdditive = isAdditive;
    }

    public string Name { get; }

    public bool IsAdditive { get; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;
}
