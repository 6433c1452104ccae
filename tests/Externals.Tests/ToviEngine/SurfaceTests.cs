/*
 * Checks how CompactMaterial and CompactTexture join separately stored colour and alpha data, and
 * how SharedMaterialDetacher gives renderers materials of their own. Ramp serves as the four test
 * pixels, as raw alpha, and as bytes that are no PNG. Bad data is reported in the world's log
 * while a texture is still returned, so the tests check both the log and the result.
 */
using Stage.Rendering;
using Tovi.Engine;
using static Tovi.Engine.CompactTexture;

namespace Externals.Tests;

public sealed class SurfaceTests : IDisposable
{
    private const string BadAlpha = "Can't load alpha channel";

    private static readonly byte[] Ramp = [0, 85, 170, 255];

    private readonly TestWorld _world = new();

    /// <summary>
    /// Null means that the alpha is applied. Three bytes are too few for 2 × 2; nine fit the
    /// declared 3 × 3 but not the decoded 2 × 2 picture; the 4 × 1 PNG has the right number of
    /// pixels in the wrong shape.
    /// </summary>
    public static TheoryData<AlphaCompression, byte[], int, string?> AlphaChannels => new()
    {
        { AlphaCompression.None, Ramp, 2, null },
        { AlphaCompression.Png, Png(2, 2), 2, null },
        { AlphaCompression.None, [1, 2, 3], 2, BadAlpha },
        { AlphaCompression.None, new byte[9], 3, BadAlpha },
        { AlphaCompression.Png, Png(4, 1), 2, BadAlpha },
        { AlphaCompression.Png, Ramp, 2, BadAlpha },
        { AlphaCompression.Zip, Ramp, 2, "Unsupported alpha compression type Zip" },
    };

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(AlphaChannels))]
    public void Alpha_is_applied_whole_or_the_picture_stays_opaque(
        AlphaCompression compression, byte[] alpha, int side, string? error)
    {
        var asset = new CompactMaterial
        {
            _width = side,
            _height = side,
            _rgbData = Png(2, 2),
            _alphaData = alpha,
            _alphaCompression = compression,
        };

        Rgba[] pixels = asset.LoadMaterial().Texture!.GetPixels();

        // After an error the alpha is 255 in all four pixels, so nothing is applied in part, and
        // the colours are kept.
        Assert.Equal(Ramp.Select(value => new Rgba(value, 0, 0, error is null ? value : byte.MaxValue)), pixels);
        Assert.Equal(error, _world.Messages(LogLevel.Error).SingleOrDefault());
    }

    [Fact]
    public void Unreadable_colours_are_reported_and_still_give_a_texture()
    {
        Texture texture = new CompactTexture { Name = "Sky", _width = 2, _height = 3, _rgbData = Ramp }.LoadTexture();

        // With no readable picture the texture takes its height from the declared size and has a
        // format without alpha.
        Assert.Equal((3, PixelFormat.Rgb24), (texture.Height, texture.Format));
        Assert.Equal(["Can't load texture data for 'Sky'"], _world.Messages(LogLevel.Error));
    }

    [Fact]
    public void Each_detached_renderer_owns_its_material_and_takes_only_that_with_it()
    {
        var shared = new Material { Color = Color.Black };
        var template = new Entity("Rock");
        template.Add(new MeshView { Material = shared });
        template.Add<SharedMaterialDetacher>();
        MeshView first = template.Clone().Require<MeshView>();
        MeshView second = template.Clone().Require<MeshView>();

        first.Material!.Color = Color.White;
        first.Entity.DestroyNow();

        Assert.Equal(Color.Black, second.Material!.Color);
        // The destroyed clone's material dies with it, while the other clone's and the shared one
        // live on. The C# object can still be asked after its destruction.
        Assert.Equal((false, true, true), (first.Material.IsAlive(), second.Material.IsAlive(), shared.IsAlive()));
    }

    /// <summary>
    /// Width times height must be 4, one pixel for each Ramp value. Red and alpha hold the same
    /// value, so one picture can serve as colour or as alpha source. It is also called while xunit
    /// gathers the cases, before a test's world exists.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        var texture = new Texture(width, height);
        texture.SetPixels([.. Ramp.Select(value => new Rgba(value, 0, 0, value))]);
        return texture.EncodePng();
    }
}
