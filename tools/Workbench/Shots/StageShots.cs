/*
 * Spawns a meadow for each of two shots, one plain and one with a burst of particles, and
 * photographs it without starting a game.
 */
using Stage.Rendering;
using static Content.Build;

namespace Workbench.Shots;

/// <summary>The renderer on its own.</summary>
internal sealed class StageShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("stage-meadow", TheMeadow), new("stage-particles", Particles)];

    private static void TheMeadow(Shoot shoot)
    {
        Meadow.Spawn(cardsInView: 200);
        shoot.SnapEveryShape();
        // Comes last, since SnapEveryShape ends by restoring the size it found and this one is
        // left as it is.
        shoot.Resize(3840, 2160);
        shoot.Snap("-4k");
    }

    private static void Particles(Shoot shoot)
    {
        Meadow.Spawn(cardsInView: 20);
        Entity("Leaves", new ParticleEmitter
        {
            Pictures = ["Map/Autumn/FallingLeaf", "Map/Effects/Twinkle"],
            Burst = 40,
            Life = (1.4f, 2),
            Speed = (6, 12),
            Spin = (-200, 200),
            Gravity = 7,
            Drag = 2,
            Sway = 0.3f,
            Tumble = 1,
        }).Spawn();
        // Three columns of 640 fill 1920 pixels, so six moments make two rows.
        shoot.Strip(count: 6, framesApart: 18, crop: new Rect(320, 120, 640, 480));
    }
}
