using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Sandbox;

/// <summary>
/// Pictures that are small on the wire and unpack to a quarter of a gigabyte each: PNG files of 8192 x 8192 in stripes,
/// about 270 KB apiece, and a popup bundle whose template shows ten of them.
/// </summary>
public static partial class HugePictures
{
    public const int Side = 8192;

    private const int BundlePictures = 10;
    private const int StripeWidth = 512;

    private static readonly Lazy<byte[]> Striped = new(() => Png(Side, Side));

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(index =>
    {
        uint crc = (uint)index;
        for (int bit = 0; bit < 8; bit++)
        {
            crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }

        return crc;
    })];

    /// <summary>One picture of 8192 x 8192, made once and shared.</summary>
    public static Lazy<byte[]> Picture => Striped;

    /// <summary>
    /// A PNG of the given size in upright stripes of ink and cream. It is written row by row, so that making it
    /// never holds the pixels: every row after the first says "the same as above", which packs to almost nothing.
    /// </summary>
    public static byte[] Png(int width, int height)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // red, green, blue and alpha
        WriteChunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            byte[] row = new byte[1 + (width * 4)];
            for (int x = 0; x < width; x++)
            {
                bool isInk = x / StripeWidth % 2 == 0;
                row.AsSpan(1 + (x * 4), 4).Fill(0xFF);
                if (isInk)
                {
                    row[1 + (x * 4)] = 0x4A;
                    row[2 + (x * 4)] = 0x31;
                    row[3 + (x * 4)] = 0x40;
                }
            }

            zlib.Write(row);
            Array.Clear(row);
            row[0] = 2; // filter "up": each byte is the one above plus zero
            for (int y = 1; y < height; y++)
            {
                zlib.Write(row);
            }
        }

        WriteChunk(file, "IDAT", packed.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// The sandbox's popup template, with each of the ten pictures that it shows (eight of its own, and one in place
    /// of the popup's picture and the clip) replaced by one of these, under a name of its own.
    /// </summary>
    public static byte[] Bundle()
    {
        int count = 0;
        string Next() => $"Huge{++count:D2}.png";
        string HugeTemplate(string template)
        {
            string edited = TexturePlace().Replace(template, match => match.Groups["texture"].Success
                ? $"\"Texture\": \"{Next()}\""
                : $"\"CanvasImage\": {{ \"Texture\": \"{Next()}\"{(match.Groups["more"].Success ? ", " : " }")}");
            return count == BundlePictures
                ? edited
                : throw new InvalidOperationException($"The template shows {count} pictures, not {BundlePictures}.");
        }

        // The template is edited first, so that the names are known when the pictures are added.
        string[] names = [.. Enumerable.Range(1, BundlePictures).Select(index => $"Huge{index:D2}.png")];
        return PopupBundle.Pack(HugeTemplate, names.ToDictionary(name => name, _ => Picture.Value));
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        byte[] typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(uint.MaxValue, typeBytes), data));
        file.Write(number);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte each in bytes)
        {
            crc = CrcTable[(crc ^ each) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    /// <summary>A picture that the template names, or a canvas image that names none, with or without a size.</summary>
    [GeneratedRegex("""(?<texture>"Texture": "[^"]+")|"CanvasImage": \{ ?(?:(?<more>(?="Size"))|\})""")]
    private static partial Regex TexturePlace();
}
