using Content.Interface;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.MiniGames;

/// <summary>The celebration that ends a level.</summary>
public static class ResultFrame
{
    /// <summary>Gives a level its kind, its confetti and its result window.</summary>
    public static T Celebrating<T>(this T level, MiniGame kind, Entity resultWindow) where T : MinigameBase
    {
        level._miniGame = kind;
        level._effect = Templates.Of(Celebration.Confetti);
        level._congratulationsTemplate = resultWindow;
        return level;
    }

    /// <summary>
    /// A window that pops up with these parts, placed round the middle of a screen 960 wide, and gives way to the
    /// corner buttons where they would meet.
    /// </summary>
    public static Entity Build(ResultWnd window, params object?[] parts) => Build(window, veil: null, parts);

    /// <summary>
    /// A <see cref="Build"/> window over a veil that pops up with it and fills the screen, however far the window
    /// gives way.
    /// </summary>
    public static Entity Veiled(ResultWnd window, params object?[] parts) => Build(window, Veil("Veil"), parts);

    /// <summary>The child's hero cheering before turning sunbeams. Its origin is at the hero's feet.</summary>
    public static Entity Winner(float pixelsPerUnit = 90) => Entity("Winner",
        Celebration.Rays().At(0, 1.5f * pixelsPerUnit).Scaled(pixelsPerUnit / 95),
        CurrentHero.Cheering(pixelsPerUnit));

    private static Entity Build(ResultWnd window, Entity? veil, object?[] parts)
    {
        window._effects = Entity("Effects", Celebration.Confetti()).Inactive();
        return Entity("Result",
            new Panel { Depth = PanelDepths.Result },
            window,
            Entity("Center", PopIn(), veil, Entity("Clear", new ClearOfCorners(), parts)).Scaled(0.01f),
            window._effects);
    }
}
