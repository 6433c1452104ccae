/*
 * Being a list itself, the sender can be compared directly with the expected lines in call order;
 * Init, SceneStart and Dispose leave no line.
 */
using Tovi.Statistics;

namespace Scripts.Tests.Services;

/// <summary>A line for everything that it is sent.</summary>
internal sealed class RecordingSender : List<string>, IStatSender
{
    public void SendRegistration() => Add("registration");

    public void SendLogin() => Add("login");

    /// <summary>
    /// A pair prints as [key, value], and an empty value as [scene, ].
    /// </summary>
    public void SendEvent(string eventName, Category category, IReadOnlyDictionary<string, object?> parameters) =>
        Add($"{eventName} {category} {string.Join(" ", parameters)}");

    public void Init()
    {
    }

    public void SceneStart(string location)
    {
    }

    public void Dispose()
    {
    }
}
