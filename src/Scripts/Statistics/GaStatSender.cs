/*
 * Maps each category to the parameter that holds its label, while the sending methods do nothing.
 */
namespace Tovi.Statistics;

/// <summary>The game's one sender. It knows the labels that a back end would use, and sends nothing.</summary>
public sealed class GaStatSender : IStatSender
{
    private readonly Dictionary<Category, string> _labels = [];

    public void Init()
    {
        _labels[Category.UI] = "button";
        _labels[Category.Map] = "map";
        _labels[Category.Minigames] = "minigame";
        _labels[Category.Banners] = "banner";
    }

    /// <summary>
    /// Gives null before Init, for a missing parameter or for a null value. With Category.UI and a
    /// "button" parameter of "play" it gives "play".
    /// </summary>
    public string? GetLabel(Category category, IReadOnlyDictionary<string, object?> parameters) =>
        _labels.TryGetValue(category, out string? label) ? parameters.GetValueOrDefault(label)?.ToString() : null;

    public void SendRegistration()
    {
    }

    public void SendLogin()
    {
    }

    public void SceneStart(string location)
    {
    }

    public void SendEvent(string eventName, Category category, IReadOnlyDictionary<string, object?> parameters)
    {
    }

    public void Dispose()
    {
    }
}
