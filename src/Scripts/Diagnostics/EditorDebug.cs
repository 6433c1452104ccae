using System.Diagnostics;

/// <summary>Log calls that are compiled only into builds that define EDITOR.</summary>
public static class EditorDebug
{
    private const string EditorBuild = "EDITOR";

    [Conditional(EditorBuild)]
    public static void Log(string message, StageObject context) => Stage.Log.Info($"{message} ({context})");

    [Conditional(EditorBuild)]
    public static void LogWarning(string message, StageObject context) => Stage.Log.Warning($"{message} ({context})");

    [Conditional(EditorBuild)]
    public static void LogError(string message, StageObject context) => Stage.Log.Error(message, context);
}
