namespace Workbench.Sounds;

/// <summary>Splits a short stretch of sound into its frequencies.</summary>
public static class Spectrum
{
    /// <summary>
    /// The amplitudes of the stretch around a sample, from 0 Hz up to half the sample rate; a full-scale sine gives 1.
    /// The size must be a power of two, and half as many amplitudes come back.
    /// </summary>
    public static double[] Around(float[] samples, int centre, int size)
    {
        var values = new Complex[size];
        var bits = BitOperations.Log2((uint)size);
        for (var i = 0; i < size; i++)
        {
            var index = centre - (size / 2) + i;
            var window = 0.5 - (0.5 * Math.Cos(Math.Tau * i / size));
            values[Reversed(i, bits)] = index >= 0 && index < samples.Length ? samples[index] * window : 0;
        }

        for (var half = 1; half < size; half *= 2)
        {
            for (var k = 0; k < half; k++)
            {
                var turn = Complex.FromPolarCoordinates(1, -Math.PI * k / half);
                for (var i = k; i < size; i += 2 * half)
                {
                    var odd = values[i + half] * turn;
                    (values[i], values[i + half]) = (values[i] + odd, values[i] - odd);
                }
            }
        }

        return [.. values.Take(size / 2).Select(value => value.Magnitude * 4 / size)];
    }

    private static int Reversed(int value, int bits)
    {
        var reversed = 0;
        for (var bit = 0; bit < bits; bit++)
        {
            reversed = (reversed << 1) | ((value >> bit) & 1);
        }

        return reversed;
    }
}
