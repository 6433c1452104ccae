namespace Tovi.Statistics;

/// <summary>A back end for the game's statistics.</summary>
public interface IStatSender : IDisposable
{
    void Init();

    void SendRegistration();

    void SendLogin();

    void SceneStart(string location);

    void SendEvent(string eventName, Category category, IReadOnlyDictionary<string, object?> parameters);
}
