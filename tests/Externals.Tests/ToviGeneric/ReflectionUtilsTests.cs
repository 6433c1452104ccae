/*
 * Checks how ReflectionUtils fills an object from a dictionary of texts and dumps it back into
 * one. Settings starts with values other than the type defaults where it matters, so an untouched
 * member can be told from one reset by unreadable text. The dump is the means of inspection.
 */
using Tovi.Generic;

namespace Externals.Tests;

public sealed class ReflectionUtilsTests
{
    /// <summary>
    /// Unreadable text resets the member instead of leaving it alone: "60.0" turns Rate from 30
    /// into 0, and "1" turns Shadows from true into False.
    /// </summary>
    [Theory]
    [InlineData("Shadows", " TRUE ", "True")]
    [InlineData("Shadows", "1", "False")]
    [InlineData("Rate", "60", "60")]
    [InlineData("Rate", "60.0", "0")]
    [InlineData("Rate", "99999999999", "0")]
    [InlineData("Scale", "1,5", "1,5")]
    [InlineData("Day", "friday", "Friday")]
    [InlineData("Day", "someday", "Sunday")]
    [InlineData("Title", " high ", " high ")]
    public void A_key_overwrites_its_member_with_the_value_or_the_default(string key, string text, string dumped)
    {
        using var culture = new DecimalPoint(",");
        var settings = new Settings();
        var dump = new Dictionary<string, string?>();

        ReflectionUtils.InitObjectFromDictionary(settings, new Dictionary<string, string> { [key] = text });
        ReflectionUtils.DumpObjectToDictionary(settings, ref dump);

        Assert.Equal(dumped, dump[key]);
    }

    [Fact]
    public void Only_serialised_fields_and_writable_properties_take_part_under_their_exact_names()
    {
        var settings = new Settings();
        var dump = new Dictionary<string, string?>();
        // None of these keys may change anything: the first has the wrong case, Scratch is not
        // serialised, Computed has no setter, and "7" is not readable as an array.
        string[] keys = ["rate", nameof(Settings.Scratch), nameof(Settings.Computed), nameof(Settings.Extras)];

        ReflectionUtils.InitObjectFromDictionary(settings, keys.ToDictionary(key => key, _ => "7"));
        ReflectionUtils.DumpObjectToDictionary(settings, ref dump);

        Assert.Equivalent(new Settings(), settings, strict: true);
        // Fields come before properties, and Extras is dumped although text cannot fill it.
        Assert.Equal(["Shadows", "Scale", "Rate", "Day", "Title", "Extras"], dump.Keys);
        Assert.Null(dump["Title"]);
    }

    private sealed class Settings
    {
        public bool Shadows = true;
        public readonly float Scale = 1;

        [NonSerialized]
        public int Scratch = 1;

        public int Rate { get; private set; } = 30;

        public DayOfWeek Day { get; set; } = DayOfWeek.Monday;

        public string? Title { get; set; }

        public int[] Extras { get; set; } = [1];

        public int Computed => Rate;
    }
}
