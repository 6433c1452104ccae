using Stage.Animation;
using static Content.Interface.Kit;

namespace Content.Interface;

/// <summary>
/// The hand that shows a gesture. Its moves last as long as they say, so that a picture can keep time.
/// </summary>
public static class Hand
{
    public const float PressSeconds = 0.25f;

    /// <summary>Puts the finger down, with a ripple.</summary>
    public static Clip Press { get; } = Clip.Of("Glove").Size((PressSeconds, 0.82, Ease.In))
        .And("Ripple").Alpha((0, 0), (0.2, 0), (PressSeconds, 1)).Size((0, 0.3), (0.15, 0.3), (PressSeconds, 1));

    public static Clip Lift { get; } = Clip.Of("Glove").Size((PressSeconds, 1, Ease.Out))
        .And("Ripple").Alpha((PressSeconds, 0)).Size((PressSeconds, 1.7));

    public static Clip Tap { get; } = Press.Then(Lift);

    /// <summary>Moves the fingertip to a point, measured from where the hand was placed.</summary>
    public static Clip MoveTo(float x, float y, float seconds) => Clip.Of().X((seconds, x)).Y((seconds, y));

    /// <summary>A hand whose fingertip is its origin, making these moves over and over.</summary>
    public static Entity Showing(params Clip[] moves) => Entity("Hand",
        Entity("Ripple", new Stage.Widgets.SpriteWidget(Parts + "Ripple") { Alpha = 0 }),
        Sprite(Parts + "Hand").Named("Glove").Turned(z: 18))
        .Playing(Clip.InTurn(moves).Looped());
}
