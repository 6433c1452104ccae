using System.Diagnostics.CodeAnalysis;

namespace Stage.Scenes;

public static class Liveness
{
    /// <summary>False for null and for what has been destroyed. A template is alive.</summary>
    public static bool IsAlive([NotNullWhen(true)] this StageObject? target) => target is { IsDestroyed: false };

    /// <summary>Turns a destroyed object into null, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : StageObject => target.IsAlive() ? target : null;
}
