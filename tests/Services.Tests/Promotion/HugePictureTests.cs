/*
 * Compares the managed heap of a boot with huge pictures to that of a boot with normal ones, both
 * taken while the first popup shows. HeapWhileTheFirstPopupShows builds and disposes a world of
 * its own on each call, so the two figures come from separate games. The second test checks the
 * sandbox's pictures themselves, because the comparison means little unless they are small when
 * packed and large when decoded.
 */
using System.IO.Compression;
using CrossPromo.Program;
using Sandbox;
using SkiaSharp;

namespace Services.Tests.Promotion;

/// <summary>Pictures from outside that are small on the wire and unpack to a quarter of a gigabyte each.</summary>
public sealed class HugePictureTests
{
    /// <summary>
    /// A ratio to the normal run: a normal heap of 40 MB would allow 50 MB, far less than one
    /// unpacked picture.
    /// </summary>
    private const double MostHeapGrowth = 1.25;

    private static BaseViewPresenter View => Entity.FindComponent<BaseViewPresenter>()!;

    [Theory]
    [InlineData("pictures")]
    [InlineData("bundle")]
    [InlineData("pictures and bundle")]
    public void They_cost_no_more_than_normal_pictures_and_the_game_goes_on(string huge)
    {
        // The empty text contains neither word, so this run has normal pictures and a normal
        // bundle.
        long normal = HeapWhileTheFirstPopupShows(huge: "", out _, out string[] normalWarnings);

        long attacked = HeapWhileTheFirstPopupShows(huge, out string manager, out string[] warnings);

        Assert.InRange(attacked, 0, (long)(normal * MostHeapGrowth));
        Assert.Empty(normalWarnings);
        Assert.Equal(huge.Contains("bundle") ? "Default-PopupManager" : "ContentBundle-PopupManager", manager);
        // One name stands for the bundle, although it holds ten such pictures.
        List<string> named = huge.Contains("bundle") ? ["Huge01.png"] : [];
        if (huge.Contains("pictures"))
        {
            // The single popup's picture, and then two for each app of the carousel.
            named.Add("bubblesub.png");
            named.AddRange(InventedApp.All.SelectMany(app => new[] { "button", "background" }
                .Select(picture => $"promo/{app.Id}/{app.Id}-{picture}.png")));
        }

        // Each picture is left out with a warning of its own, which names it.
        Assert.Equal(
            named.Order(StringComparer.Ordinal),
            warnings.Select(line => line.Split('\'')[1]).Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_sandbox_packs_each_in_about_a_quarter_of_a_megabyte_and_ten_in_a_bundle_as_small()
    {
        byte[] picture = HugePictures.Picture.Value;
        byte[] packed = HugePictures.Bundle();
        using var bundle = new ZipArchive(new MemoryStream(packed));
        using var codec = SKCodec.Create(new MemoryStream(picture));

        // The codec takes the size from the picture's header, so the check does not unpack the
        // pixels.
        Assert.Equal(new SKSizeI(HugePictures.Side, HugePictures.Side), codec.Info.Size);
        Assert.InRange(picture.Length, 1, 300_000);
        Assert.InRange(packed.Length, 1, 300_000);
        // Length is an entry's size before compression, so ten full pictures fit in a package
        // under 300,000 bytes.
        Assert.Equal(10, bundle.Entries.Count(entry => entry.Length == picture.Length));
    }

    /// <summary>Boots the free edition with popups and a bundle, and measures the heap while the first popup shows.</summary>
    private static long HeapWhileTheFirstPopupShows(string huge, out string manager, out string[] warnings)
    {
        using var game = SandboxedWorld.WithPopups(backend =>
        {
            backend.HasHugePictures = huge.Contains("pictures");
            backend.HasHugeBundle = huge.Contains("bundle");
            // One of the two bundles is on offer in every run, which keeps the runs comparable.
            backend.HasBundle = !backend.HasHugeBundle;
        });
        game.BootIntoGame();
        game.SecondsUntil(() => View.Enable);
        game.World.StepSeconds(1);
        manager = PopupManager.Instance!.Entity.Name;

        // Measured before the tap, while the popup still holds its pictures; the forced collection
        // keeps garbage out of the figure.
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        warnings = [.. game.World.Messages(LogLevel.Warning)];
        game.Tap(manager == "Default-PopupManager" ? "Close" : "Image Close");
        Assert.False(View.Enable);
        Assert.True(game.IsInGame);
        return heap;
    }
}
