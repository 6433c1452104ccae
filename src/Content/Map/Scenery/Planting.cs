/*
 * Builds one fixed list of Growth when the type is initialised, which readers take through All.
 * The private constructor starts from the landmarks and adds waterside plants, region seeds, trail
 * verges and finishing pieces, in that order. Each stage tests against what _sown already holds,
 * except the waterside, which only avoids clearings. The stages share one seeded generator, so an
 * added, dropped or reordered draw shifts the random choices after it.
 */
namespace Content.Map;

/// <summary>
/// Sows the <see cref="Flora"/> over the land, the same way in every run. Paths, water and sites stay free, and
/// between any two solid things there is room for the hero, so nothing can form a trap.
/// </summary>
public sealed class Planting
{
    /// <summary>The least gap between solid things, in world units.</summary>
    public const float Passage = 1.7f;

    private const float TreeSpacing = 4.2f;
    private const float HiddenBehindTree = 4.5f;
    private const int TriesPerPiece = 14;
    private const int WatersidePlaces = 30;

    private readonly Random _random = new(Seed: 7);
    private readonly List<Growth> _sown = [.. Flora.Landmarks];

    private Planting()
    {
        foreach (var (water, pictures) in Flora.Waterside)
        {
            Fringe(water, pictures);
        }

        foreach (var seed in Flora.Seeds)
        {
            Sow(seed);
        }

        foreach (var trail in Land.Trails)
        {
            Fringe(trail);
        }

        // These places are fixed, so a piece that lacks ground or room by now is left out rather
        // than moved.
        foreach (var growth in Flora.Finishing)
        {
            if (HasGroundFor(growth) && !IsCrowded(growth))
            {
                _sown.Add(growth);
            }
        }
    }

    public static IReadOnlyList<Growth> All { get; } = new Planting()._sown;

    private static bool Crowds(Growth growth, Growth other)
    {
        // Small things need only not overlap: two Low pieces of scale 1 keep 0.4 + 0.4 = 0.8
        // between centres. Two such bushes keep 0.8 + 0.8 + 1.7 = 3.3, and two tall things a flat
        // 4.2 whatever their radii.
        float least = growth.Radius + other.Radius;
        if (growth.IsTall && other.IsTall)
        {
            least = TreeSpacing;
        }
        else if (growth.IsSolid && other.IsSolid)
        {
            least += Passage;
        }

        return Land.Between(growth.Place, other.Place).LengthSquared() < least * least;
    }

    private static bool IsInClearing(Vector2 place, float margin) =>
        Sites.All.Any(site => Land.Between(place, site.Place).Length() < site.Radius + margin);

    /// <summary>The camera looks north, so something tall covers the ground on that side of it.</summary>
    private static bool SpoilsTheView(Growth growth)
    {
        // The spot halfway is tested too, so that a small clearing between the two is noticed.
        var hidden = growth.Place + new Vector2(0, HiddenBehindTree);
        return IsInClearing(hidden, margin: 1) || IsInClearing(growth.Place.LerpTo(hidden, 0.5f), margin: 1)
            || Land.ToWater(hidden) < 0 || Land.ToTrail(hidden) < 1
            || Land.RegionAt(hidden) != Land.RegionAt(growth.Place)
            || Flora.Landmarks.Any(mark => mark.IsSolid && Land.Between(hidden, mark.Place).Length() < 2.5f);
    }

    private static bool HasGroundFor(Growth growth)
    {
        // A tree of scale 1 needs 0.5 + 0.5 = 1 unit from clearings and trails but 0.5 + 1.7 = 2.2
        // from water, which leaves the hero a way along the bank. Flat pieces may reach 2 units
        // into a clearing.
        float margin = growth.Radius + (growth.IsSolid ? 0.5f : 0);
        float fromWater = growth.Radius + (growth.IsSolid ? Passage : 0.5f);
        return !IsInClearing(growth.Place, growth.Habit == Habit.Flat ? -2 : margin)
            && Land.ToWater(growth.Place) > fromWater
            && Land.ToTrail(growth.Place) > margin
            && !(growth.IsTall && SpoilsTheView(growth));
    }

    private void Fringe(Patch water, string[] pictures)
    {
        for (int step = 0; step < WatersidePlaces; step++)
        {
            // Each step owns 12 degrees and strays at most 9.6 into them, so neighbours stay in
            // order round the bank.
            var place = water.Border(MathF.Tau * (step + Between(0, 0.8f)) / WatersidePlaces, inset: -0.3f);
            bool isFarBank = place.Y > water.Center.Y;
            if ((isFarBank || step % 3 == 0) && !IsInClearing(place, margin: 0))
            {
                _sown.Add(new Growth(Pick(pictures), Habit.Low, place, Between(0.65f, isFarBank ? 1.1f : 0.8f)));
            }
        }
    }

    private void Fringe(Trail trail)
    {
        for (int index = 0; index < trail.Length; index += _random.Next(1, 3))
        {
            float side = _random.Next(2) == 0 ? -1 : 1;
            var place = trail[index] + (trail.Left(index) * side * (Trail.HalfWidth + Between(0.25f, 0.6f)));
            var growth = new Growth(Pick(Flora.Wayside[Land.RegionAt(place)]), Habit.Low, place, Between(0.5f, 0.75f));
            if (Land.ToTrail(place) > 0.2f && !IsInClearing(place, margin: 0) && !IsCrowded(growth))
            {
                _sown.Add(growth);
            }
        }
    }

    private void Sow(Flora.Seed seed)
    {
        // Draws cover the whole tile and those outside the region are dropped, so the yield
        // follows the region's area. Density 2 on a tile 100 wide makes 200 draws, of which a
        // region filling a quarter keeps about 50.
        int draws = (int)(seed.Density * Land.Size * Land.Size / 100);
        for (int draw = 0; draw < draws; draw++)
        {
            var around = new Vector2(Between(0, Land.Size), Between(0, Land.Size));
            if (Land.RegionAt(around) == seed.Region)
            {
                SowOne(seed, around);
            }
        }
    }

    /// <summary>Looks ever further from the first choice, which gathers things along the sides of clearings.</summary>
    private void SowOne(Flora.Seed seed, Vector2 around)
    {
        string picture = Pick(seed.Pictures);
        float scale = Between(0.8f, 1.12f);
        for (int attempt = 0; attempt < TriesPerPiece; attempt++)
        {
            // Attempt 0 is the drawn point itself; attempt 13 may stray 6.5 units on each axis. If
            // every attempt fails, nothing is sown.
            var place = Land.Wrap(around + (new Vector2(Between(-1, 1), Between(-1, 1)) * attempt * 0.5f));
            var growth = new Growth(picture, seed.Habit, place, scale);
            if (Land.RegionAt(place) == seed.Region && HasGroundFor(growth) && !IsCrowded(growth))
            {
                _sown.Add(growth);
                return;
            }
        }
    }

    private bool IsCrowded(Growth growth) => _sown.Exists(other => Crowds(growth, other));

    private float Between(float least, float most) => least + ((most - least) * _random.NextSingle());

    private string Pick(string[] pictures) => pictures[_random.Next(pictures.Length)];
}
