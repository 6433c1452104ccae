using Stage.Rendering;
using Workbench.Shots;

namespace Journeys.Tools;

public sealed class ContactSheetTests
{
    private const int Columns = 4;
    private const int CellPixels = 100;
    private const int PagePixels = 400;

    [Fact]
    public void A_long_sheet_comes_in_pages_of_whole_rows_in_order_none_taller_than_asked()
    {
        using var sheet = new ContactSheet(Columns, CellPixels);
        for (int index = 0; index < 40; index++)
        {
            sheet.Add($"shot {index}", Plain(Shade(index)));
        }

        IReadOnlyList<Texture> pages = sheet.ComposePages(PagePixels);

        // Ten rows of 126 px: three fit under 400 px, and the last row has a page to itself.
        Assert.Equal(4, pages.Count);
        Assert.All(pages, page => Assert.InRange(page.Height, 1, PagePixels));
        Assert.Equal([0, 12, 24, 36], pages.Select(FirstShade));
    }

    private static byte Shade(int index) => (byte)(index * 6);

    private static Texture Plain(byte shade)
    {
        var picture = new Texture(CellPixels, CellPixels);
        picture.SetPixels(Enumerable.Repeat(new Rgba(shade, 0, 0, byte.MaxValue), CellPixels * CellPixels).ToArray());
        return picture;
    }

    /// <summary>The index of the picture at the top left of a page, from its shade.</summary>
    private static int FirstShade(Texture page) => page.GetPixel(CellPixels / 2, page.Height - (CellPixels / 2)).R / 6;
}
