using Tovi.Mossle;

namespace Tovi.State;

/// <summary>What the game remembers between runs.</summary>
public interface IStateSerializer
{
    /// <summary>Names the scenes whose states <see cref="Reset"/> deletes.</summary>
    void Init(List<string> allScenes);

    void Save(GameState state);

    /// <summary>The saved game, or null if there is no readable one.</summary>
    GameState? Load();

    /// <summary>Remembers the levels shown last, oldest first.</summary>
    void SaveMinigamesProgress(MinigameItem[] items);

    string[]? LoadMinigamesProgress();

    /// <summary>Deletes the scenes' states. The map's state and the recent levels stay.</summary>
    void Reset();
}
