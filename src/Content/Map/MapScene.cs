/*
 * Assembles the entities of the map scene: the camera rig, the landscape with its haze and
 * balloon, and the heroes. The landscape gets one template tile, which holds ground, plants and
 * homes, and the same hero controls that are placed in the scene.
 */
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>The endless land that the child walks through between the minigames.</summary>
public static class MapScene
{
    public const string Name = "Map";

    public static IEnumerable<Entity> Build()
    {
        HeroTypes[] types = Enum.GetValues<HeroTypes>();
        // These heroes are placed in the scene; the landscape's templates come from a second round
        // of Build, so the two sets share no entities.
        PlayerControl[] pool = [.. types.Select(MapHero.Build)];
        var balloon = Gags.Balloon.Build();
        var landscape = new EndlessLandscape
        {
            TileTemplate = Tile(),
            _tileSize = new Vector2(Land.Size),
            _heroesTemplates = [.. types.Select(MapHero.Build)],
            Heroes = pool,
            Aerostat = balloon,
            _isDistortionEnabled = true,
            DistortionAmount = CameraRig.Bend,
        };
        var haze = new Fog { Color = Climate.AtFirst.Haze, Start = 25, End = 46, Strength = 0.5f };
        return
        [
            CameraRig.Build(),
            Entity("Landscape", new MinigamesActivator(), landscape, haze, balloon),
            .. pool.Select(hero => hero.Entity.At(Homes.MatOf(hero.HeroType).OnGround)),
        ];
    }

    /// <summary>
    /// The homes come before the Tile component, which needs the transforms they give out.
    /// </summary>
    private static Entity Tile() => Entity("Tile",
        Ground.Build(),
        Water.Build(),
        Scenery.Build(),
        Climate.Build(),
        Homes.Build(HeroTypes.Borri, out var borri),
        Homes.Build(HeroTypes.Fumla, out var fumla),
        Homes.Build(HeroTypes.Vud, out var vud),
        Furniture.OnEveryTile(),
        new Tile { _borriHome = borri, _fumlaHome = fumla, _vudHome = vud });
}
