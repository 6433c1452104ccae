using Stage.Animation;
using Stage.Widgets;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface;

/// <summary>The two ways of covering a change of scene.</summary>
internal static class Faders
{
    /// <summary>How far each half of the curtain travels to be out of sight.</summary>
    private const float Aside = 800;

    private const float DrawSeconds = 0.55f;

    private const string Cloth = "Interface/Curtain/Cloth";
    private const string Leaves = "Interface/Curtain/Leaves";

    /// <summary>A wash of cream, between the title and the map.</summary>
    public static Fader Veil()
    {
        var fader = new FaderUiTweener { Id = UIController.StartFaderId };
        Entity("Veil",
            new Panel { Depth = PanelDepths.Fader },
            new ColorWidget(Palette.Cream.WithAlpha(0)) { Anchors = Anchors.FillScreen() },
            new AlphaTweener
            {
                From = 0,
                To = 1,
                Duration = 0.35f,
                IsEnabled = false,
                Finished = { fader.OnFadeComplete }
            },
            fader);
        return fader;
    }

    /// <summary>Leaves that sweep in from both sides, between the map and a minigame.</summary>
    public static Fader Curtain()
    {
        var fader = new FaderWithAnimator { Id = UIController.SwitchFaderId, _soundFadeIn = Sound.LeafShak };
        StateMachine drawing = new StateMachine()
            .State("Open", Halves([(0, -Aside)], [(0, Aside)]))
            .State("Shutting", Draw(Aside, 0, Ease.Out))
            .State("Opening", Draw(0, Aside, Ease.In))
            .Go("Open", "Shutting", When.True("closed"), blend: 0)
            .Go("Shutting", "Opening", When.False("closed"), blend: 0);
        Entity("Curtain",
            new Panel { Depth = PanelDepths.Fader },
            fader,
            Entity("Leaves",
                new ScreenFitter(1280, 720) { Covers = true },
                new Animator(drawing),
                new CurtainsEventListener(),
                Entity("RightCloth", Sprite(Cloth).Turned(z: 180)),
                Entity("LeftCloth", Sprite(Cloth)),
                Entity("Right", Sprite(Leaves).Turned(z: 180)),
                Entity("Left", Sprite(Leaves), Ladybird().At(-20, -50))));
        return fader;
    }

    /// <summary>Moves each half's cloth with its leaves.</summary>
    private static Clip Halves(ClipKey[] left, ClipKey[] right) =>
        Clip.Of("Left").X(left).And("LeftCloth").X(left).And("Right").X(right).And("RightCloth").X(right);

    /// <summary>Something alive to watch while the curtain is shut.</summary>
    private static Entity Ladybird() => Entity("Perch",
        Sprite(Parts + "Ladybird").Playing(Clip.Of().Wave(Dial.Roll, 9, 3, cycles: 7).Wave(Dial.Y, 70, 3).Looped()))
        .Scaled(1.3f).Turned(z: -8);

    private static Clip Draw(float from, float to, Ease ease) =>
        Halves([(0, -from), (DrawSeconds, -to, ease)], [(0, from), (DrawSeconds, to, ease)])
        .Then(Clip.Of().Call<CurtainsEventListener>(0, listener => listener.AnimationComplete()).Hold(0.05f));
}
