namespace Content.Sounds.Synthesis;

/// <summary>A contour is a few values spread evenly over a sound's length, with straight lines between them.</summary>
internal static class Contour
{
    public static double At(ReadOnlySpan<double> points, double progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)place;
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }

    /// <summary>Rises smoothly from 0 to 1 while a fraction does, and stays there.</summary>
    public static double Ease(double fraction)
    {
        var x = Math.Clamp(fraction, 0, 1);
        return x * x * (3 - (2 * x));
    }
}
