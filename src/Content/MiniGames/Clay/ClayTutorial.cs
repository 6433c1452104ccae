/*
 * Builds a looping demonstration in which one clip drives everything. It moves the hand and flips
 * the pressed flag, and Tick turns both into the lump's finger, so the clay is really kneaded.
 * Each loop rolls a new lump, runs the strokes, then finishes the lump and fades the trim in and
 * out.
 */
using Content.Interface;
using Stage.Animation;
using Stage.Widgets;

namespace Content.MiniGames.Clay;

/// <summary>A hand pushes real clay into the fish, again and again.</summary>
internal sealed class ClayTutorial(Lump lump, Transform hand) : Component
{
    private const float Zoom = 0.58f;
    private const float ReachSeconds = 0.35f;
    private const float PushSeconds = 0.9f;

    private static readonly (Vector2 From, Vector2 To)[] Strokes =
    [
        (new(-690, 0), new(-20, 0)),
        (new(-450, 130), new(80, 20)),
        (new(-380, -130), new(80, -20)),
    ];

    private bool _isPressed;

    public static Entity Build()
    {
        Form fish = Forms.Fish;
        var lump = new Lump(fish);
        Clip show = Clip.InTurn(Strokes.Select(Stroke))
            .Then(Clip.Of().Call<ClayTutorial>(0, static tutorial => tutorial.Finish())
                .And("Trim").Alpha((Lump.FinishSeconds, 0), (0.9, 1), (2, 1), (2.1, 0)))
            .With(Clip.Of().Call<ClayTutorial>(0, static tutorial => tutorial.Start()));
        // Cancels the zoom of the parent: 1 / 0.58 is about 1.72, and 1.72 * 0.58 brings the hand
        // back to full size.
        Entity hand = Hand.Showing().Scaled(1 / Zoom);
        hand.Require<ClipPlayer>().PlaysWhenEnabled = false;
        return Entity("Kneading",
            Entity("Places", new ClayTutorial(lump, hand.Transform),
                ClayLevel.Room(),
                Kit.Sprite(fish.PictureOf("Mould")),
                Kit.Sprite(fish.PictureOf("Shadow")),
                Entity("Clay", new PropWidget(), Entity("Lump", lump, new ClaySkin(fish.Glaze))),
                Entity("Trim", new SpriteWidget(fish.PictureOf("Trim")) { Alpha = 0 }),
                hand)
                .At(-Mat.Area.Center.X * Zoom, -24).Scaled(Zoom).Playing(show.Looped()));
    }

    protected override void Begin() => Start();

    /// <summary>
    /// Hand and clay share the parent "Places", so the hand's local position serves as the lump's
    /// without conversion.
    /// </summary>
    protected override void Tick() => lump.Finger = _isPressed ? hand.LocalPosition.XY : null;

    /// <summary>
    /// The flag is set only once the press has run its time and cleared as the lift begins, so the
    /// reach towards the next stroke drags no clay.
    /// </summary>
    private static Clip Stroke((Vector2 From, Vector2 To) line) => Clip.InTurn(
        Hand.MoveTo(line.From.X, line.From.Y, ReachSeconds).On("Hand"),
        Hand.Press.And("").Call<ClayTutorial>(Hand.PressSeconds, static tutorial => tutorial._isPressed = true),
        Hand.MoveTo(line.To.X, line.To.Y, PushSeconds).On("Hand"),
        Hand.Lift.And("").Call<ClayTutorial>(0, static tutorial => tutorial._isPressed = false));

    /// <summary>
    /// 12 * 12 = 144 grains, above the 122 that a lump of this side needs.
    /// </summary>
    private void Start() => lump.Roll(Form.GrainsAcross * Form.GrainsAcross);

    private void Finish() => lump.Finish();
}
