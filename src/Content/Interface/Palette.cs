/*
 * Holds the shared colours as read-only values written as red, green and blue hex pairs; callers
 * wanting a translucent one use WithAlpha.
 */
namespace Content.Interface;

/// <summary>The game's twelve colours.</summary>
public static class Palette
{
    /// <summary>
    /// Kit.Label falls back to this when given no colour, so changing it recolours those texts as
    /// well as the veil behind windows.
    /// </summary>
    public static Color Ink { get; } = Color.Hex(0x4a3140);
    public static Color Cream { get; } = Color.Hex(0xfff7e6);
    public static Color Sky { get; } = Color.Hex(0x7fcdf2);
    public static Color Water { get; } = Color.Hex(0x3aa0d8);
    public static Color Moss { get; } = Color.Hex(0x6dbb58);
    public static Color Sand { get; } = Color.Hex(0xf6e2b0);
    public static Color Bark { get; } = Color.Hex(0x9a6440);
    public static Color Sun { get; } = Color.Hex(0xffd45c);
    public static Color Apricot { get; } = Color.Hex(0xf8924a);
    public static Color Berry { get; } = Color.Hex(0xf2605c);
    public static Color Lilac { get; } = Color.Hex(0xa182e6);
    public static Color Teal { get; } = Color.Hex(0x3fb5a8);
}
