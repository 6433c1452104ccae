/*
 * Tells Tweener.ReachEnd whether to stop, wrap round or turn back; Once is the default.
 */
namespace Stage.Widgets;

public enum TweenerStyle
{
    Once,
    Loop,
    PingPong,
}
