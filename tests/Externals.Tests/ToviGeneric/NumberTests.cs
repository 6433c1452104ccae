/*
 * Checks number and range parsing, enumeration lookup, angle reduction and the range helpers.
 * Parsing runs under both decimal separators, because the same text must give the same value in
 * either culture. Many cases pass their bounds in reversed order, so the helpers have to sort them
 * before use. Angles are compared with a tolerance, since the reduction rounds.
 */
using Tovi.Generic;
using Tovi.Generic.Extensions;
using static Tovi.Generic.MathUtils;
using Range = Tovi.Generic.Range;

namespace Externals.Tests;

public sealed class NumberTests
{
    [Theory]
    [InlineData(".")]
    [InlineData(",")]
    public void Numbers_and_ranges_read_alike_in_every_culture(string point)
    {
        using var culture = new DecimalPoint(point);

        Assert.All(["1.5", "1,5", " 15e-1 "], text => Assert.Equal(1.5f, Parse.ToFloat(text)));
        Assert.All(["-0.1", "-0,1"], text => Assert.Equal(-0.1, Parse.ToDouble(text)));
        // Text holding both separators is rejected, not read as a thousands group, and empty text
        // is a format error too.
        Assert.All(["1.000,5", "x", ""], text => Assert.Throws<FormatException>(() => Parse.ToFloat(text)));
        Assert.Throws<OverflowException>(() => Parse.ToFloat("1,5e50"));
        Assert.Throws<OverflowException>(() => Parse.ToDouble("-1e400"));

        // The semicolon separates the bounds because a comma may belong to a number. The larger
        // bound may come first.
        Assert.Equal(new FloatRange(0.5f, 1.5f), FloatRange.Parse("(1.5;0,5)"));
        Assert.Equal(new FloatRange(2, 5), FloatRange.Parse("2-5"));
        Assert.Equal(new FloatRange(2.5f, 2.5f), FloatRange.Parse("2.5"));
        // Parsing accepts either separator, but formatting follows the current culture.
        Assert.Equal($"(-1;2{point}5)", FloatRange.Parse("(-1;2.5)").ToString());
        Assert.Equal((-1, 4), (Range.Parse("(4;-1)").Lower, Range.Parse("(4;-1)").Upper));
        Assert.All(["-1-2", "", "1;x"], text => Assert.Throws<FormatException>(() => FloatRange.Parse(text)));
    }

    [Fact]
    public void Enumerations_are_read_by_name_or_number()
    {
        Assert.Equal(DayOfWeek.Friday, Parse.ToEnum<DayOfWeek>("FRIDAY"));
        // No day has the number 42, yet the value is cast and returned without an error.
        Assert.Equal((DayOfWeek)42, Parse.ToEnumFromInt<DayOfWeek>("42"));
        Assert.Throws<ArgumentException>(() => Parse.ToEnum<DayOfWeek>("Someday"));
        // TryParse respects case, unlike ToEnum above.
        Assert.False(DayOfWeek.Monday.TryParse("friday", out DayOfWeek _));
    }

    [Theory]
    [InlineData(-0.5f, -0.5f, MathF.Tau - 0.5f)]
    [InlineData(4f, 4 - MathF.Tau, 4f)]
    [InlineData(-4f, MathF.Tau - 4, MathF.Tau - 4)]
    [InlineData((2 * MathF.Tau) + 1, 1f, 1f)]
    [InlineData(float.PositiveInfinity, float.NaN, float.NaN)]
    [InlineData(float.NegativeInfinity, float.NaN, float.NaN)]
    public void Angles_are_brought_into_one_turn(float angle, float signed, float unsigned)
    {
        Assert.Equal(signed, AngleNormalize(angle), 1e-5f);
        Assert.Equal(unsigned, AngleNormalize2PI(angle), 1e-5f);
        Assert.Equal(signed, AngleDiff(1, 1 + angle), 1e-5f);
    }

    [Fact]
    public void An_angle_too_large_to_change_by_a_turn_is_still_reduced()
    {
        // Neighbouring floats of this size lie much further apart than one turn, so subtracting a
        // turn changes nothing and a loop built on that would not end.
        Assert.InRange(AngleNormalize(1e30f), -MathF.PI, MathF.PI);
        Assert.InRange(AngleNormalize2PI(float.MinValue), 0, MathF.Tau);
    }

    /// <summary>
    /// The bounds are passed as 7 and 5, so each row also covers reversed bounds. With None, 6
    /// alone lies strictly between them.
    /// </summary>
    [Theory]
    [InlineData(IncludeBoundaries.None, new[] { 6 })]
    [InlineData(IncludeBoundaries.Lower, new[] { 5, 6 })]
    [InlineData(IncludeBoundaries.Upper, new[] { 6, 7 })]
    [InlineData(IncludeBoundaries.Both, new[] { 5, 6, 7 })]
    public void A_range_includes_the_boundaries_asked_for(IncludeBoundaries include, int[] inside) =>
        Assert.Equal(inside, 0.EnumerateTo(10).Where(value => IsWithinRange(value, 7, 5, include)));

    [Theory]
    [InlineData(15, 10)]
    [InlineData(-3, 0)]
    [InlineData(4, 4)]
    public void Clamps_take_their_bounds_in_either_order(int value, int clamped)
    {
        Assert.Equal((clamped, clamped), (Clamp(value, 0, 10), Clamp(value, 10, 0)));
        Assert.Equal((clamped, clamped), (Clamp(value, 0f, 10f), Clamp(value, 10f, 0f)));
        Assert.Equal((clamped, clamped), (((double)value).Clamp(0, 10), ((double)value).Clamp(10, 0)));
        Assert.Equal(clamped, new FloatRange(10, 0).Clamp(value));
        // For 15 the clamped form stops at 10 and maps to 90, while Rerange below extends the line
        // to 85. The target range runs downwards.
        Assert.Equal(100 - clamped, RerangeClamp(value, 0, 10, 100, 90), 1e-4f);
        Assert.Equal(100 - value, Rerange(value, 0, 10, 100, 90));
    }

    [Fact]
    public void Counting_includes_both_ends_in_either_direction_and_never_wraps()
    {
        Assert.Equal([3, 2, 1], 3.EnumerateTo(1));
        Assert.Equal([2], 2.EnumerateTo(2));
        // Asking for a third element would expose a counter that wraps past int.MaxValue, without
        // looping forever.
        Assert.Equal([int.MaxValue - 1, int.MaxValue], (int.MaxValue - 1).EnumerateTo(int.MaxValue).Take(3));
    }
}
