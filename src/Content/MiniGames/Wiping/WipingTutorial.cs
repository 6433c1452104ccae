/*
 * Builds a small demonstration of a wiping game: a scaled scene with a covered sleeper, and a hand
 * driven by one clip. The clip switches Rubbing on after the press and off before the lift, so the
 * cover is wiped only while the hand is down. It restores the cover as the hand goes back to its
 * start.
 */
using Content.Interface;
using Stage.Animation;
using Stage.Widgets;
using static Content.Interface.Kit;

namespace Content.MiniGames.Wiping;

/// <summary>A hand rubs to and fro until the sleeper shows, and the cover closes again.</summary>
internal static class WipingTutorial
{
    private const float StrokeSeconds = 0.55f;
    /// <summary>
    /// Shrinks the scene alone. The hand is its sibling, so neither the hand's moves nor HoleSide
    /// shrink with it.
    /// </summary>
    private const float Scale = 0.62f;

    public static Entity Build(string sheet, Find find)
    {
        var cover = new WipeableSprite(sheet + "Cover");
        // Five strokes of 0.55 s swing across while stepping down from y -20 to -175, 2.75 s of
        // strokes in all.
        Entity hand = Hand.Showing(
            Clip.Wait(0.3f),
            Hand.Press,
            Clip.Wait(0.05f).Call<Rubbing>(0.01f, static rubbing => rubbing.IsEnabled = true),
            Hand.MoveTo(300, -20, StrokeSeconds),
            Hand.MoveTo(-10, -70, StrokeSeconds),
            Hand.MoveTo(310, -110, StrokeSeconds),
            Hand.MoveTo(0, -150, StrokeSeconds),
            Hand.MoveTo(300, -175, StrokeSeconds),
            Clip.Wait(0.05f).Call<Rubbing>(0.01f, static rubbing => rubbing.IsEnabled = false),
            Hand.Lift,
            Clip.Wait(0.7f),
            Hand.MoveTo(0, 0, 0.4f).Call<Rubbing>(0.3f, static rubbing => rubbing.Cover.Restore()));
        return Entity("Wiping",
            Entity("Scene",
                Sprite(sheet + "Backdrop"),
                find.Build(sheet).At(0, -240),
                Entity("Cover", cover).At(0, -42))
                .Scaled(Scale),
            hand.With(new Rubbing { Cover = cover, IsEnabled = false }).At(-150, 70));
    }

    /// <summary>Wipes the cover under its entity.</summary>
    private sealed class Rubbing : Component
    {
        private const float HoleSide = 100;

        public required WipeableSprite Cover { get; init; }

        protected override void LateTick() =>
            Cover.Wipe(Rect.Around(Transform.Position.XY, Transform.WorldScale.XY * HoleSide));
    }
}
