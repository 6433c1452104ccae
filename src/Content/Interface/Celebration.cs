/*
 * Makes the effects for a win, each created afresh by its call. Confetti returns a complete entity
 * that destroys itself, with two mirrored cannons scaled to pixels through Prop. Stars returns
 * only an emitter, in world units, which the caller must put on an entity. Rays loops and has no
 * end of its own.
 */
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface;

/// <summary>What success looks like.</summary>
public static class Celebration
{
    private static readonly Clip Turning = Clip.Of().Spin(Dial.Roll, -30, 2.5f).Looped();

    /// <summary>Two bangs of confetti from the bottom corners, which clear themselves away.</summary>
    public static Entity Confetti() => Entity("Confetti",
        new Panel { Depth = PanelDepths.Confetti },
        new DestroyWitDelay { _delay = 4.5f },
        Cannon(side: -1).At(-480, -380),
        Cannon(side: 1).At(480, -380));

    /// <summary>Turning sunbeams, to put behind a winner.</summary>
    public static Entity Rays() => Sprite(Parts + "Rays").Playing(Turning);

    /// <summary>A burst of small stars, in world units.</summary>
    public static ParticleEmitter Stars(int count = 14) => new()
    {
        Pictures = [Parts + "Star"],
        Burst = count,
        Life = new Spread(0.7f, 1.1f),
        Speed = new Spread(3, 6),
        Size = new Spread(0.25f, 0.5f),
        Spin = new Spread(-200, 200),
        ConeDegrees = 180,
        Drag = 2.5f,
        Gravity = 2,
        EndSize = 0.4f,
    };

    /// <summary>
    /// The sign of side mirrors the shot: -1 stands on the left and gives a direction of 0.5 in X,
    /// inwards, and 1 gives -0.5. Only the left one plays the sound, so the pair is heard once. The
    /// longest life, 3.8 s, ends before Confetti's delay of 4.5.
    /// </summary>
    private static Entity Cannon(int side) => Prop(Entity("Cannon", new ParticleEffectSound { _playOnStart = side < 0 },
        new ParticleEmitter
        {
            Pictures = [Parts + "Streamer", Parts + "Chip", Parts + "Dot"],
            Colors =
                [Palette.Berry, Palette.Sun, Palette.Teal, Palette.Lilac, Palette.Apricot, Palette.Sky, Palette.Moss],
            Burst = 70,
            Direction = new Vector3(-0.5f * side, 1, 0),
            ConeDegrees = 24,
            Speed = new Spread(8, 21),
            Life = new Spread(2.6f, 3.8f),
            Size = new Spread(0.7f, 1.1f),
            Spin = new Spread(-240, 240),
            Gravity = 4.5f,
            Drag = 2,
            Sway = 0.25f,
            Tumble = 1.5f,
        }));
}
