/*
 * Sets a hero down at chosen places on the map and lets the game run before taking pictures. Views
 * gives one shot for each of its places, HeroTypes one for each home, and Walk films a hero led by
 * a held finger. Each shot has a game of its own, so none starts from where another ended.
 */
using Content.Map;
using Tovi.Mossle;
using Workbench.Play;

namespace Workbench.Shots;

/// <summary>Every region and home of the map, and how the heroes move on it.</summary>
internal sealed class MapShots : IShotSet
{
    private const float SettleSeconds = 3;

    private static readonly (string Name, HeroTypes Hero, Vector3 At)[] Views =
    [
        ("meadow", HeroTypes.Borri, new(7, 0, -0.5f)),
        ("autumn", HeroTypes.Fumla, new(-31, 0, 25)),
        ("snow", HeroTypes.Vud, new(25.5f, 0, 26.5f)),
        ("shore", HeroTypes.Borri, new(31, 0, -35)),
        ("pond", HeroTypes.Vud, new(-26, 0, -26.5f)),
        ("corner", HeroTypes.Fumla, new(50, 0, 48)),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Views.Select(view => new Shot($"map-{view.Name}", shoot => View(shoot, view.Hero, view.At))),
        .. Enum.GetValues<HeroTypes>().Select(hero => new Shot($"map-home-{hero}", shoot => Home(shoot, hero))),
        new("map-walk", Walk),
    ];

    private static void View(Shoot shoot, HeroTypes hero, Vector3 at)
    {
        using Game game = Game.OnTheMap(hero, at);
        game.StepSeconds(SettleSeconds);
        shoot.SnapEveryShape();
    }

    private static void Home(Shoot shoot, HeroTypes host)
    {
        // The visitor must differ from the host, so Borri calls on the others and Vud calls on
        // Borri.
        var visitor = host == HeroTypes.Borri ? HeroTypes.Vud : HeroTypes.Borri;
        using Game game = Game.OnTheMap(visitor, Homes.MatOf(host).OnGround + new Vector3(-4.6f, 0, -1.4f));
        game.StepSeconds(SettleSeconds);
        shoot.SnapEveryShape();
        var yard = new Rect(520, 200, 560, 420);
        shoot.Strip(count: 6, framesApart: 30, "-pastime", yard);

        game.Robot.WalkToQuestion(Homes.MatOf(host).OnGround);
        game.Robot.Press("Play");
        // The same crop size moved 160 pixels to the left, from 520 to 360.
        shoot.Strip(count: 6, framesApart: 20, "-change", yard with { X = 360 });
    }

    /// <summary>Behind the trees of the autumn wood, with the arrow that shows from the third visit.</summary>
    private static void Walk(Shoot shoot)
    {
        // Two entries are already counted, so that this one is the third and the arrow shows.
        var saved = new GameState { IsDurty = true, MapEnteringsCounter = 2, ActiveHeroPosition = new(-38, 0, 37) };
        using Game game = Game.OnTheMap(saved);
        // The finger is not lifted, so the hero is still walking throughout the strip.
        game.Robot.PutDown(new Vector2(Screen.Width - 200, Screen.Height * 0.38f));
        game.StepSeconds(1);
        shoot.Strip(count: 6, framesApart: 35);
    }
}
