/*
 * Pairs an eyes picture with a mouth picture and works out both paths when a mood is made. Clips
 * take moods through Face, while Rig draws the resting face from Glad and the lids from Content's
 * eyes. Blinker compares eye paths, so a mood with Open eyes can blink and the others can't.
 */
namespace Content.Heroes;

/// <summary>A face: a pair of eyes and a mouth, by the names of their pictures.</summary>
public sealed record Mood(string Eyes, string Mouth)
{
    /// <summary>The face at rest.</summary>
    public static readonly Mood Glad = new("Open", "Smile");

    public static readonly Mood Calm = new("Open", "Calm");
    public static readonly Mood Happy = new("Happy", "Smile");
    public static readonly Mood Laughing = new("Happy", "Laugh");
    public static readonly Mood Excited = new("Open", "Laugh");
    public static readonly Mood Content = new("Shut", "Calm");
    public static readonly Mood Winking = new("Wink", "Smile");
    public static readonly Mood Curious = new("Open", "Round");
    public static readonly Mood Surprised = new("Wide", "Round");
    public static readonly Mood Amazed = new("Wide", "Open");
    public static readonly Mood Singing = new("Shut", "Open");
    public static readonly Mood Sleepy = new("Sleepy", "Calm");
    public static readonly Mood Asleep = new("Shut", "Round");
    public static readonly Mood Sad = new("Sad", "Sad");
    public static readonly Mood Straining = new("Squeezed", "Wavy");
    public static readonly Mood Giggling = new("Squeezed", "Laugh");
    public static readonly Mood Dizzy = new("Dizzy", "Wavy");

    /// <summary>
    /// Glad's Open becomes Heroes/Face/EyesOpen, the text that Blinker looks for, so different eyes
    /// need a newly constructed mood.
    /// </summary>
    public string EyesPicture { get; } = $"Heroes/Face/Eyes{Eyes}";

    public string MouthPicture { get; } = $"Heroes/Face/Mouth{Mouth}";
}
