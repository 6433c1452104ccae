/*
 * Shrinks each picture as it arrives and keeps only the small bitmap, then lays the kept cells out
 * in rows on one page or several. Textures hold their rows bottom first while Skia draws top
 * first, so Add flips the pixels on the way in and Compose flips the page on the way out. The
 * sheet owns its bitmaps, so pages must be composed before Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Stage.Rendering;

namespace Workbench.Shots;

/// <summary>Captioned pictures in rows, each shrunk to fit its cell.</summary>
internal sealed class ContactSheet(int columns, int cellWidth) : IDisposable
{
    private const int Gap = 6;
    private const int CaptionHeight = 20;
    private const int CaptionSize = 13;

    private static readonly SKColor Paper = new(0xfffff7e6);
    private static readonly SKColor Ink = new(0xff4a3140);

    private readonly List<(string Caption, SKBitmap Picture)> _cells = [];

    public int Count => _cells.Count;

    /// <summary>Adds a picture, or the part of it given in pixels from its bottom left.</summary>
    public void Add(string caption, Texture picture, Rect? crop = null)
    {
        Rect area = crop ?? new Rect(0, 0, picture.Width, picture.Height);
        // Capped at 1, so small pictures keep their size, while a 460×230 area in a 230 cell gets
        // 0.5 and becomes 230×115.
        float scale = Math.Min(1, cellWidth / Math.Max(area.Width, area.Height));
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage upsideDown = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(picture.GetPixels().AsSpan()));
        // At least one pixel each way, since the short side of a long, thin area could round down
        // to nothing.
        var cell = new SKBitmap(Math.Max(1, (int)(area.Width * scale)), Math.Max(1, (int)(area.Height * scale)));
        using var canvas = new SKCanvas(cell);
        canvas.Clear(Paper);
        canvas.Scale(scale, -scale);
        // Under the negative scale, image row y lands at (area.Max.Y - y) × scale, so the area's
        // top edge comes to row 0 of the cell.
        canvas.DrawImage(
            upsideDown, -area.X, -area.Max.Y, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        _cells.Add((caption, cell));
    }

    /// <summary>All the pictures on one page.</summary>
    public Texture Compose() => Compose(_cells.Chunk(columns).ToList());

    /// <summary>
    /// The pictures on pages of whole rows, in order, each no taller than this (a page holds at least one row).
    /// </summary>
    public IReadOnlyList<Texture> ComposePages(int tallestPixels)
    {
        List<Texture> pages = [];
        List<(string Caption, SKBitmap Picture)[]> rows = [];
        int height = Gap;
        foreach (var row in _cells.Chunk(columns))
        {
            // A page's first row skips the height test, so a row taller than the limit gets a page
            // to itself, with no empty page before it.
            if (rows.Count > 0 && height + RowHeight(row) > tallestPixels)
            {
                pages.Add(Compose(rows));
                (rows, height) = ([], Gap);
            }

            rows.Add(row);
            height += RowHeight(row);
        }

        // The rows left over make the last page. A sheet with no cells still gives one page, of 6
        // by 6 pixels.
        pages.Add(Compose(rows));
        return pages;
    }

    public void Dispose() => _cells.ForEach(cell => cell.Picture.Dispose());

    private static int RowHeight((string Caption, SKBitmap Picture)[] row) =>
        row.Max(cell => cell.Picture.Height) + CaptionHeight + Gap;

    private Texture Compose(List<(string Caption, SKBitmap Picture)[]> rows)
    {
        int[] heights = [.. rows.Select(RowHeight)];
        // Count covers the whole sheet, so its pages share one width even when the last holds only
        // a short row.
        var texture = new Texture((Math.Min(columns, Count) * (cellWidth + Gap)) + Gap, heights.Sum() + Gap);
        using var sheet = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(sheet);
        using var face = SKTypeface.FromFile(Path.Combine(Resources.AssetsFolder, "fonts", "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(face, CaptionSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.Clear(Paper);
        canvas.Scale(1, -1);
        // With the flip above, a drawing height y ends at pixel row sheet.Height - Gap - y, which
        // stores the page bottom row first.
        canvas.Translate(Gap, Gap - sheet.Height);
        foreach (var (row, height) in rows.Zip(heights))
        {
            foreach (var (column, (caption, picture)) in row.Index())
            {
                int left = column * (cellWidth + Gap);
                using SKImage image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, left, 0, SKSamplingOptions.Default);
                // Text is placed by its baseline, 14 pixels below the picture, which leaves 6 of
                // the caption's 20 for the tails of letters.
                canvas.DrawText(caption, left, picture.Height + CaptionSize + 1, SKTextAlign.Left, font, ink);
            }

            canvas.Translate(0, height);
        }

        texture.SetPixels(MemoryMarshal.Cast<byte, Rgba>(sheet.GetPixelSpan()));
        return texture;
    }
}
