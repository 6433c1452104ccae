/*
 * Builds the effects a hero can show and hands them out as named entries. MapHero.Build copies the
 * result of All() into each hero's FXContainer. All() takes the entries from the Templates service
 * of the current world, which fills them through Build(), so a world must be current before a hero
 * is built.
 */
using Content.Map.Gags;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Animation;
using Tovi.Engine;

namespace Content.Map;

/// <summary>The effects that the heroes' event settings can play, by name.</summary>
internal static class HeroEffects
{
    /// <summary>
    /// The pool files its clones by template and outlives the map, so a game has one set of templates.
    /// </summary>
    public static IEnumerable<FXContainerEntry> All() => World.Current.Service<Templates>().Entries;

    /// <summary>
    /// Runs from the Templates initializer. Calling it for each hero would give the pool new
    /// templates to file clones under.
    /// </summary>
    private static FXContainerEntry[] Build() =>
    [
        // Walking and being at home.
        Effect("Dust", Trail("Map/Effects/Dust", perSecond: 9, size: new Spread(0.8f, 1.3f))),
        Effect("WingDust", Trail("Map/Effects/Twinkle", perSecond: 12, size: new Spread(0.5f, 0.9f))),
        Effect("Bubbles", Bubbles()),
        Effect("Twinkles", Twinkles()),

        // Gags.
        Effect("Stars", DizzyStars()),
        Effect("Notes", Dance.Notes()),
        Effect("Trumpet", Entity("Horn", new Card("Gags/Stage/Trumpet") { Bias = 2 })),
    ];

    /// <summary>
    /// One name serves as both the entry's key and the entity's name, and the parts may be
    /// components or child entities.
    /// </summary>
    private static FXContainerEntry Effect(string name, params object[] parts) =>
        new(name, Entity(name, parts).Add<TemplateFX>());

    /// <summary>
    /// At 9 a second and a mean life of 0.45 seconds, about four puffs of dust are alive at once.
    /// </summary>
    private static ParticleEmitter Trail(string picture, float perSecond, Spread size) => new()
    {
        Pictures = [picture],
        Rate = perSecond,
        Loops = true,
        Life = new Spread(0.35f, 0.55f),
        Speed = new Spread(0.6f, 1.2f),
        Size = size,
        Spin = new Spread(-120, 120),
        Area = new Vector3(0.7f, 0.1f, 0.4f),
        EndSize = 0.4f,
        FadeOut = 0.6f,
        Bias = -1.5f,
    };

    /// <summary>
    /// Star 1 stands at (1.2, 0.15, 0), a quarter turn from star 0 at (0, 0, 1.2); the ring turns
    /// once in 0.9 seconds.
    /// </summary>
    private static Entity DizzyStars() => Entity("Ring",
        new ClipPlayer(Clip.Of().Spin(Dial.Yaw, 360, 0.9f).Looped()),
        Enumerable.Range(0, 4).Select(index => Entity("Star", new Card("Interface/Parts/Star") { Bias = 1 })
            .At(1.2f * Scalar.Sin(90 * index), 0.15f * (index % 2), 1.2f * Scalar.Cos(90 * index)).Scaled(0.5f)))
        .At(0, 0.3f);

    private static ParticleEmitter Bubbles() => new()
    {
        Pictures = ["Map/Effects/Bubble"],
        Rate = 7,
        Duration = 0.9f,
        Life = new Spread(1.2f, 1.7f),
        Speed = new Spread(1.2f, 2.2f),
        Size = new Spread(0.7f, 1.5f),
        Direction = new Vector3(1, 0.5f, 0),
        Gravity = -1.2f,
        ConeDegrees = 25,
        Sway = 0.2f,
        FadeOut = 0.1f,
        Bias = 2,
    };

    private static ParticleEmitter Twinkles() => new()
    {
        Pictures = ["Map/Effects/Twinkle"],
        Burst = 14,
        Life = new Spread(0.4f, 0.6f),
        Speed = new Spread(4, 6),
        Size = new Spread(0.7f, 1.3f),
        ConeDegrees = 180,
        Drag = 3,
        Bias = 2,
    };

    private sealed class Templates
    {
        /// <summary>
        /// Filled once for each instance. An expression body would build new templates at every
        /// read.
        /// </summary>
        public FXContainerEntry[] Entries { get; } = Build();
    }
}
