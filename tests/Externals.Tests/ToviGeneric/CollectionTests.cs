/*
 * Checks the extension methods for sequences, lists and dictionaries, the MultiValueDictionary and
 * the argument checks. The tests work on small local collections and share no state. The last one
 * alone creates a TestWorld, because it reads the log and needs an entity that can be destroyed.
 * Much of what is fixed here concerns null, missing keys and the order of results.
 */
using Tovi.Generic;
using Tovi.Generic.Extensions;
using Tovi.Generic.Monads;

namespace Externals.Tests;

public sealed class CollectionTests
{
    /// <summary>
    /// Fetch works lazily and removes an item as it hands it out: with one wanted, 2 is gone while
    /// 4 and 6 stay. ToList is needed to make it run at all.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2 }, new[] { 1, 4, 5, 6 })]
    [InlineData(9, new[] { 2, 4, 6 }, new[] { 1, 5 })]
    public void Fetching_removes_only_what_has_been_produced(int wanted, int[] taken, int[] left)
    {
        List<int> list = [1, 2, 4, 5, 6];
        // Copied before the first fetch, so both kinds of list start with the same five numbers.
        var linked = new LinkedList<int>(list);

        Assert.Equal(taken, list.Fetch(int.IsEvenInteger).Take(wanted).ToList());
        Assert.Equal(taken, linked.Fetch(int.IsEvenInteger).Take(wanted).ToList());

        Assert.Equal(left, list);
        Assert.Equal(left, linked);
    }

    [Fact]
    public void Sorting_a_sequence_copies_it_and_sorting_an_array_is_stable()
    {
        string[] words = ["2c", "1b", "2a", "0z", "1a"];

        Assert.Equal(["2a", "1a", "0z"], words.Skip(2).Sort((a, b) => b.CompareTo(a)));
        // The comparer's own exception comes through; the library's sort would wrap it in an
        // InvalidOperationException.
        Assert.Throws<IOException>(() => words.AsEnumerable().Sort((_, _) => throw new IOException()));
        // Compares the first character alone, so 1b stays before 1a and 2c before 2a. That result
        // also shows that the sorts above left the array as it was.
        words.StableSort((a, b) => a[0].CompareTo(b[0]));

        Assert.Equal(["0z", "1b", "1a", "2c", "2a"], words);
    }

    [Fact]
    public void Every_check_of_a_sequence_runs_even_after_one_has_failed()
    {
        var ran = 0;

        // The first check gives false and the other two true. Stopping at the first false would
        // leave ran at 1.
        Assert.False(1.EnumerateTo(3).Select(_ => ++ran != 1).AggregateBools());
        Assert.Equal(3, ran);
    }

    [Fact]
    public void Fills_visit_existing_positions_in_order()
    {
        var (array, list, next) = (new int[3], new List<int> { 0, 0 }, 5);

        array.Fill(position => position * 2);
        // The list has two items and gets 5 and 6; filling does not make it grow.
        list.Fill(() => next++);

        Assert.Equal([0, 2, 4, 5, 6], array.Concat(list));
    }

    [Fact]
    public void Collections_show_as_text()
    {
        var numbers = new Dictionary<string, int?> { ["a"] = 1, ["b"] = null };
        var lists = new MultiValueDictionary<string, int> { { "a", 1 }, { "a", 2 } };

        Assert.Equal("[a,,b]", new[] { "a", null, "b" }.ShowAsString());
        // Null brackets are left out, and a null item shows as empty text.
        Assert.Equal("1;2", new[] { 1, 2 }.ShowAsString(";", null, null));
        Assert.Equal("[]", new Dictionary<string, int>().ShowAsString());
        Assert.Equal("[('a', '1'), ('b', '')]", numbers.ShowAsString());
        Assert.Equal("[('a', '[1,2]')]", lists.ShowAsString());
    }

    [Fact]
    public void A_key_is_found_by_its_value_also_past_a_null()
    {
        var names = new Dictionary<int, string?> { [1] = null, [2] = "moss", [3] = "moss" };

        // Of two keys with the same value the first one is given, and null can be searched for
        // like any other value.
        Assert.Equal((2, 1), (names.GetKeyByValue("moss"), names.GetKeyByValue(null)));
        var error = Assert.Throws<KeyNotFoundException>(() => names.GetKeyByValue("fern"));
        Assert.Equal("Just kidding, value is not found: fern", error.Message);
    }

    [Fact]
    public void Values_of_one_key_come_out_oldest_first_and_take_the_key_with_them()
    {
        var values = new MultiValueDictionary<string, int> { { "k", 1 }, { "k", 2 }, { "k", 3 }, { "lone", 4 } };

        Assert.Equal(1, values.FetchFirst("k"));
        Assert.Equal([2, 3], values.FetchAll("k"));
        // Taking the last value of "lone" removes the key, which is why the dictionary is empty
        // below.
        Assert.Equal(4, values.FetchFirst("lone"));

        Assert.Empty(values);
        var error = Assert.Throws<KeyNotFoundException>(() => values.FetchFirst("k"));
        Assert.Equal("The key 'k' was not present", error.Message);
    }

    [Fact]
    public void Missing_collections_are_passed_over_and_stored_nulls_are_not_missing()
    {
        string[]? none = null;
        var seen = new List<string>();
        var stored = new Dictionary<string, string?> { ["null"] = null };

        // A null collection runs no action and passes null on to the next call in the chain.
        Assert.Null(none.ForEach(seen.Add).Map(text => text.Length));
        new[] { "a", "b" }.ForEach((text, index) => seen.Add(text + index));
        stored.ForEach((key, _) => seen.Add(key));

        Assert.Equal(["a0", "b1", "null"], seen);
        // An index past the end gives null, whereas a negative one throws.
        Assert.Equal(("null", null), (seen.ByIndex(2), seen.ByIndex(3)));
        Assert.Throws<ArgumentOutOfRangeException>(() => seen.ByIndex(-1));
        // The default stands in for an absent key, not for a key whose stored value is null.
        Assert.Equal((null, "default"), (stored.ByKey("null", "default"), stored.ByKey("absent", "default")));
    }

    [Fact]
    public void Argument_checks_throw_the_given_error_or_log_with_a_living_context()
    {
        using var world = new TestWorld();
        var (owner, error) = (Entity.Create("Owner"), new IOException());
        string? missing = null;

        "present".CheckNull("never logged", owner);
        missing.CheckNull("while alive", owner);
        // A destroyed owner must not become a log context: the message is still logged, but with
        // null.
        owner.DestroyNow();
        missing.CheckNull("when gone", owner);

        // A failed Check logs its message without a context and still returns the value.
        Assert.Equal(3, 3.Check(int.IsEvenInteger, number => $"{number} is odd"));
        Assert.Equal(["while alive", "when gone", "3 is odd"], world.Messages(LogLevel.Error));
        Assert.Equal([owner, null, null], world.Logs.Select(entry => entry.Context));
        Assert.Same(error, Assert.Throws<IOException>(() => missing.CheckNull(error)));
    }
}
