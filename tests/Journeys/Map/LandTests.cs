/*
 * Checks the layout of the land from its data alone, without launching a game. Sites are measured
 * against water, trails, solid plants and one another, solid plants against one another, and a
 * grid of places against what can be seen from there. Distances between things go through
 * Land.Between, so moving a site or a plant is judged in the same measure throughout.
 */
using Content.Map;

namespace Journeys.Map;

public class LandTests
{
    private static readonly Growth[] Solids = [.. Planting.All.Where(growth => growth.IsSolid)];

    [Fact]
    public void Sites_are_dry_and_clear_of_paths_scenery_and_each_other()
    {
        foreach (var site in Sites.All)
        {
            float To(Vector2 place) => Land.Between(site.Place, place).Length();

            // The factor lets the outer 30 percent of a site overlap: with a radius of 10, the
            // centre must be more than 7 from the water.
            Assert.True(Land.ToWater(site.Place) > site.Radius * 0.7f, $"{site.Name} is in the water.");
            Assert.True(Land.ToTrail(site.Place) > site.Radius * 0.7f, $"{site.Name} is on a path.");
            Assert.Null(Array.Find(Solids, solid => To(solid.Place) < site.Radius + solid.Radius));
            Assert.DoesNotContain(Sites.All, other => other != site && To(other.Place) < site.Radius + other.Radius);
        }
    }

    [Fact]
    public void The_hero_fits_between_any_two_solid_things()
    {
        // The hero's diameter plus a margin of 0.1. Gap measures from edge to edge, so two plants
        // of radius 1 with centres 5 apart leave 3.
        const float Width = (2 * MapHero.Radius) + 0.1f;
        foreach (var solid in Solids)
        {
            float Gap(Growth other) => Land.Between(solid.Place, other.Place).Length() - solid.Radius - other.Radius;

            Assert.DoesNotContain(Solids, other => other != solid && Gap(other) < Width);
            Assert.True(Land.ToWater(solid.Place) - solid.Radius > Width, $"{solid} is too near the water.");
            Assert.True(Land.ToTrail(solid.Place) > solid.Radius, $"{solid} stands on a path.");
        }
    }

    [Fact]
    public void Something_to_play_with_is_in_view_from_everywhere()
    {
        // The window is lopsided, reaching 14 to either side, 7 towards the south and 19 towards
        // the north.
        var view = Rect.Between(new Vector2(-14, -7), new Vector2(14, 19));
        var places =
            from east in Enumerable.Range(0, 50)
            from north in Enumerable.Range(0, 50)
            select new Vector2(east, north) * Land.Size / 50;

        Assert.All(places, place => Assert.Contains(Sites.All, site => view.Contains(Land.Between(place, site.Place))));
    }
}
