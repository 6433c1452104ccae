/*
 * Starts a game on the map for each shot, puts the hero near one thing, sets that thing off and
 * records what follows as a strip. The toy shots come from Toy.All, so a toy added there gets its
 * picture without a change here.
 */
using Content.Map.Gags;
using Content.Map.Toys;
using Workbench.Play;

namespace Workbench.Shots;

/// <summary>What each thing on the map does when it is tapped or found.</summary>
internal sealed class ToyShots : IShotSet
{
    private static readonly Rect BesideTheHero = new(560, 220, 380, 380);

    public IEnumerable<Shot> Shots =>
    [
        .. Toy.All.Select(toy => new Shot($"toy-{toy.Site.Name}", shoot => Tapped(shoot, toy.Site.Position))),
        new("toy-KnockedDown", shoot => Tapped(shoot, Construction.Four[0].Site.Position, Construction.Four[0])),
        new("toy-Chicken", Chicken),
    ];

    private static void Tapped(Shoot shoot, Vector3 place, Construction? builtFirst = null)
    {
        using Game game = Game.OnTheMap(at: place - Vector3.Forward * 4.5f);
        if (builtFirst is not null)
        {
            // The gag has to be played before the tap, which is aimed at what was built.
            game.Robot.PlayGag(builtFirst);
        }

        game.Robot.TapThingAt(place);
        // Five columns of 380 fit in 1920, so the strip is a single row.
        shoot.Strip(count: 5, framesApart: 27, crop: BesideTheHero);
    }

    private static void Chicken(Shoot shoot)
    {
        using Game game = Game.OnTheMap(at: Hen.Nests[0].Position + new Vector3(3, 0, -2.5f));
        game.Robot.Steer(new Vector2(-1, 1), seconds: 0.1f);
        shoot.Snap("-brooding");
        game.Robot.Steer(new Vector2(-1, 1), seconds: 0.25f);
        shoot.Strip(count: 6, framesApart: 20);
    }
}
