namespace Stage.Input;

/// <summary>
/// Something that covers the whole screen and, while it is shown, keeps the back key from everything beneath it. It
/// tells its <see cref="InputFeed"/> when it comes and goes; the one that came last hears the key, and nothing else
/// does. A layer that is destroyed goes by itself.
/// </summary>
public interface IBackKeyLayer
{
    /// <summary>
    /// The back key went down over this layer. It does what the layer's own close or back button does, when that is
    /// there for the player to press, and otherwise nothing.
    /// </summary>
    void OnBackKey();
}
