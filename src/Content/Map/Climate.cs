using Tovi.Mossle;

namespace Content.Map;

/// <summary>The colours of the sky, the far hills and the haze, which change as the hero crosses the regions.</summary>
internal static class Climate
{
    /// <summary>Colours blend between the four nearest quads, which is smooth only when they stand in a grid.</summary>
    private const int QuadsPerSide = 5;

    private static readonly Dictionary<Region, (int Sky, int Hills, int Haze)> Colors = new()
    {
        [Region.Meadow] = (0x6cc5f4, 0xb2e4b4, 0xd8f2dc),
        [Region.Autumn] = (0x8fc6ee, 0xf6d296, 0xfde8c0),
        [Region.Snow] = (0x93b8f2, 0xdceaff, 0xeaf2ff),
        [Region.Shore] = (0x5ccdf0, 0xb0e6d2, 0xe4f6ec),
        [Region.Pond] = (0x78cdec, 0x9fdcbc, 0xcdf0e0),
    };

    /// <summary>The colours that show until a hero is out and about.</summary>
    public static (Color Sky, Color Hills, Color Haze) AtFirst => Of(Region.Meadow);

    public static Entity Build() =>
        Entity("Climate", Enumerable.Range(0, QuadsPerSide * QuadsPerSide).Select(ColorQuad));

    private static (Color Sky, Color Hills, Color Haze) Of(Region region) =>
        (Color.Hex(Colors[region].Sky), Color.Hex(Colors[region].Hills), Color.Hex(Colors[region].Haze));

    private static Entity ColorQuad(int index)
    {
        var cell = new Vector2(index % QuadsPerSide, index / QuadsPerSide) - new Vector2(QuadsPerSide / 2);
        var place = cell * Land.Size / QuadsPerSide;
        var (sky, hills, haze) = Of(Land.RegionAt(place));

        // The map world paints the sky with a quad's image colour, and the hills with its sky colour.
        var quad = new Quad { BgImgColor = sky, BgSkyColor = hills, FogColor = haze, _quadTemplate = Entity("Marker") };
        return Entity("Quad", quad).At(place.OnGround);
    }
}
