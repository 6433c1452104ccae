using Content.Heroes;
using Stage.Animation;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>How to walk: the hand holds a finger down, and Borri runs to it.</summary>
internal static class InfoWindow
{
    private const float HeroPixelsPerUnit = 62;
    private const float Stretch = 230;
    private const float CrossSeconds = 0.7f;
    private const float RunSeconds = 1.2f;

    public static Entity Build()
    {
        var popup = new InfoPanelPopup();
        Clip following = Clip.InTurn(RunAfterHand(-Stretch), RunAfterHand(Stretch));
        return MovingPictureWindow.Build("InfoWindow", popup,
            Sprite("Interface/Portraits/Lawn"),
            Sprite("Map/Meadow/AppleTree").At(-245, -10).Scaled(0.38f),
            Sprite("Map/Meadow/CherryTree").At(245, -5).Scaled(0.34f),
            Sprite("Map/Meadow/Fence").At(20, 0).Scaled(0.4f),
            Sprite("Map/Meadow/Tulips").At(-265, -190).Scaled(0.5f),
            Sprite("Map/Meadow/Daisies").At(-40, -188).Scaled(0.45f),
            Sprite("Map/Meadow/Buttercups").At(90, -185).Scaled(0.5f),
            Prop(Hero.Borri.OnShow(following.Looped()), HeroPixelsPerUnit).At(-Stretch / 2, -100),
            Hand.Showing(Beckon(x: 410), Beckon(x: 0)).At(-215, -40));
    }

    // The hand dips on its way across, to keep off Borri's face.
    private static Clip Beckon(float x) => Clip.InTurn(
        Hand.MoveTo(x, 0, CrossSeconds).Arc(Dial.Y, -15, CrossSeconds), Hand.Press, Clip.Wait(RunSeconds), Hand.Lift);

    // Borri faces the viewer, so his own right is the screen's left.
    private static Clip RunAfterHand(float pixels) => Clip.InTurn(
        Clip.Wait(CrossSeconds + Hand.PressSeconds),
        Hero.Borri.RunBy(pixels / HeroPixelsPerUnit, 0, RunSeconds)
            .And("Shadow").Spin(Dial.X, -pixels / HeroPixelsPerUnit, RunSeconds),
        Clip.Wait(Hand.PressSeconds));
}
