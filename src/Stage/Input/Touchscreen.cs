namespace Stage.Input;

/// <summary>The input of this frame. Every reader in a frame sees the same.</summary>
public static class Touchscreen
{
    /// <summary>The fingers that reach the game, oldest first.</summary>
    public static ReadOnlySpan<Finger> Fingers => Feed.Fingers;

    /// <summary>Also the fingers that came down on something that <see cref="InputFeed.Swallows"/> them.</summary>
    public static ReadOnlySpan<Finger> AllFingers => Feed.AllFingers;

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed => Feed.IsBackPressed;

    /// <summary>The notches that the mouse wheel turned in this frame, positive away from the player.</summary>
    public static float Scroll => Feed.ScrollNotches;

    /// <summary>The mouse while its button is down, and in the frame of its release.</summary>
    public static Finger? Mouse
    {
        get
        {
            foreach (Finger finger in Fingers)
            {
                if (finger.Id == Finger.MouseId)
                {
                    return finger;
                }
            }

            return null;
        }
    }

    private static InputFeed Feed => World.Current.Input;
}
