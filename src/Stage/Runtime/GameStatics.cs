namespace Stage;

/// <summary>The one path by which static state returns to its first value when a new game starts.</summary>
public static class GameStatics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call this from the static constructor of the type that owns the state.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a type for the first time, which adds to the list.
        for (int index = 0; index < Resets.Count; index++)
        {
            Resets[index]();
        }
    }
}
