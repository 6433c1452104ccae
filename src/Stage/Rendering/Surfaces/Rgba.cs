/*
 * Packs fractional channels into a pixel's bytes by rounding, and premultiplies them with integer
 * division.
 */
using System.Runtime.InteropServices;

namespace Stage.Rendering;

/// <summary>A pixel: one byte for each channel.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Rgba(byte R, byte G, byte B, byte A)
{
    /// <summary>From four channels between 0 and 1.</summary>
    internal static Rgba From(Vector4 channels)
    {
        // The added half makes the truncating conversion round to nearest: 0.5 becomes 127.5, then
        // 128.
        var bytes = (Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * byte.MaxValue) + new Vector4(0.5f);
        return new Rgba(
            float.ConvertToIntegerNative<byte>(bytes.X),
            float.ConvertToIntegerNative<byte>(bytes.Y),
            float.ConvertToIntegerNative<byte>(bytes.Z),
            float.ConvertToIntegerNative<byte>(bytes.W));
    }

    internal readonly Rgba Premultiplied() => A == byte.MaxValue ? this : new(Thin(R), Thin(G), Thin(B), A);

    /// <summary>
    /// Multiplies as int, so nothing overflows, and rounds down: 200 at alpha 128 gives 100.
    /// </summary>
    private readonly byte Thin(byte channel) => (byte)(channel * A / byte.MaxValue);
}
