/*
 * Checks the random helpers in two ways: with draws from a seeded world, and with FixedDraw, a
 * generator that returns a chosen number. Tests that go through RandomUtils for their draws create
 * a TestWorld first, because its seed decides the sequence. FixedDraw also asserts the bound it is
 * asked for, which exposes a wrong weight total or an unwanted draw.
 */
using Tovi.Generic;
using Tovi.Generic.Extensions;

namespace Externals.Tests;

public sealed class RandomTests
{
    [Fact]
    public void The_seed_of_a_game_decides_its_draws()
    {
        Assert.Equal(FirstDraw(seed: 5), FirstDraw(seed: 5));
        Assert.NotEqual(FirstDraw(seed: 5), FirstDraw(seed: 6));

        static int FirstDraw(int seed)
        {
            using var world = new TestWorld(options => options with { Seed = seed });
            return RandomUtils.Next();
        }
    }

    [Fact]
    public void A_shuffle_swaps_each_position_in_turn_with_a_draw_modulo_the_count()
    {
        using var world = new TestWorld();
        int[] expected = [0, 1, 2, 3, 4, 5, 6];
        var list = expected.ToList();
        expected.Length.Times(i => Utils.Swap(ref expected[i], ref expected[RandomUtils.Next() % expected.Length]));
        // The loop above has used up draws, so the world is relaunched to make Shuffle meet the
        // same sequence from its beginning.
        world.Relaunch();

        list.Shuffle();

        Assert.Equal(expected, list);
    }

    [Theory]
    [InlineData(6, 2, 5, new[] { 2, 3, 4 })]
    [InlineData(6, 4, 20, new[] { 4, 5 })]
    [InlineData(6, -3, 2, new[] { 0, 1 })]
    [InlineData(6, 12, 20, new int[0])]
    [InlineData(6, 4, 1, new int[0])]
    [InlineData(0, 1, 3, new int[0])]
    public void A_partial_shuffle_moves_only_its_own_positions(int count, int start, int end, int[] movable)
    {
        using var world = new TestWorld();
        var array = Enumerable.Range(0, count).ToArray();
        var moved = new SortedSet<int>();

        // The array is not reset between rounds. Values stay inside the shuffled span, so the set
        // of displaced values equals the set of positions that can move: a start of -3 acts as 0,
        // and the end is exclusive.
        50.Times(() =>
        {
            array.Shuffle(start, end);
            moved.UnionWith(array.Where((value, position) => value != position));
        });

        Assert.Equal(movable, moved);
        Assert.Equal(Enumerable.Range(0, count), array.Order());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 2)]
    public void Each_candidate_covers_as_many_draws_as_it_has_weight(int draw, int winner)
    {
        // The weights add up to 5: draws 0 and 1 fall to index 0, draws 2 to 4 to index 2, and
        // index 1 cannot win.
        int[] weights = [2, 0, 3];
        var random = new FixedDraw(draw, expectedBound: 5);
        var pairs = weights.Select((weight, index) => ToviTuple.New(index, weight));

        Assert.Equal(winner, random.ElementIndex(weights, weight => weight));
        Assert.Equal(winner + 10, random.Range(10, 13, number => weights[number - 10]));
        // Days beyond the array get weight 0, which keeps the total at 5.
        Assert.Equal((DayOfWeek)winner, random.Enum<DayOfWeek>(day => weights.ElementAtOrDefault((int)day)));
        Assert.Equal(winner, RandomUtils.GetValueForRangeOrDefault(pairs, draw));
    }

    [Fact]
    public void With_nothing_to_pick_nothing_is_drawn()
    {
        // A bound of -1 matches no valid request, so any call to Next(maxValue) fails the test.
        var random = new FixedDraw(0, expectedBound: -1);

        Assert.Equal(-1, random.Range(0, 3, _ => 0));
        Assert.Equal(-1, random.Range(3, 3, _ => 1));
        Assert.Null(random.Element(["a"], _ => 0));
        Assert.Null(random.Element(Array.Empty<string>()));
        Assert.Null(RandomUtils.GetRandomWeightedValue([ToviTuple.New("a", 0)]));
    }

    [Fact]
    public void Draws_stay_below_the_upper_bound_and_follow_the_weights()
    {
        using var world = new TestWorld();
        ToviTuple<string, int>[] pairs = [new("rare", 1), new("never", 0), new("common", 9)];

        // This query is lazy: its draws happen in the assertion below, after the picks have been
        // made.
        var numbers = 1.EnumerateTo(100).Select(_ => new Tovi.Generic.Range(3, 1).Random());
        var picks = 1.EnumerateTo(1000).Select(_ => RandomUtils.GetRandomWeightedValue(pairs)).ToList();

        Assert.Equal([1, 2], numbers.Distinct().Order());
        Assert.DoesNotContain("never", picks);
        // Weight 1 of 10 gives about 100 picks in 1000, and the limits leave room for chance.
        Assert.InRange(picks.Count(pick => pick == "rare"), 60, 140);
    }

    private sealed class FixedDraw(int draw, int expectedBound) : Random
    {
        public override int Next(int maxValue)
        {
            Assert.Equal(expectedBound, maxValue);
            return draw;
        }
    }
}
