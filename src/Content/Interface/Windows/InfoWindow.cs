using Content.Heroes;
using Stage.Animation;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>How to walk: the hand holds a finger down, and Borri runs to it.</summary>
internal static class InfoWindow
{
    private const float HeroPixelsPerUnit = 62;
    private const float Stretch = 300;
    private const float CrossSeconds = 0.7f;
    private const float RunSeconds = 1.4f;

    public static Entity Build()
    {
        var popup = new InfoPanelPopup();
        Clip following = Clip.InTurn(RunAfterHand(-Stretch), RunAfterHand(Stretch));
        return MovingPictureWindow.Build("InfoWindow", popup,
            Sprite("Interface/Portraits/Lawn"),
            Prop(Hero.Borri.OnShow(following.Looped()), HeroPixelsPerUnit).At(-Stretch / 2, -100),
            Hand.Showing(Beckon(x: 480), Beckon(x: 0)).At(-250, -25));
    }

    private static Clip Beckon(float x) =>
        Clip.InTurn(Hand.MoveTo(x, 0, CrossSeconds), Hand.Press, Clip.Wait(RunSeconds), Hand.Lift);

    // Borri faces the viewer, so his own right is the screen's left.
    private static Clip RunAfterHand(float pixels) => Clip.InTurn(
        Clip.Wait(CrossSeconds + Hand.PressSeconds),
        Hero.Borri.RunBy(pixels / HeroPixelsPerUnit, 0).Lasting(RunSeconds),
        Clip.Wait(Hand.PressSeconds));
}
