using Stage.Widgets;

namespace Stage.Device;

/// <summary>A line of text that shows briefly above everything, catches no touches and outlasts a scene.</summary>
public sealed class Toast : Component
{
    /// <summary>The resource that gives toasts their look: a toast with a label below it.</summary>
    public const string Template = "Toast";

    public const float Seconds = 2;

    public string Text => GetInChildren<Label>()?.Text ?? "";

    /// <summary>Takes the place of one that is still showing.</summary>
    public static void Show(string text)
    {
        Entity.FindComponent<Toast>()?.Entity.Destroy();
        if (Resources.Load<Toast>(Template)?.Clone() is { } toast)
        {
            toast.GetInChildren<Label>()?.Text = text;
            toast.Entity.KeepAcrossLoads();
            toast.Entity.Destroy(Seconds);
        }
    }
}
