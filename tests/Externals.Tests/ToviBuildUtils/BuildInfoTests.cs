/*
 * Checks how build facts are parsed from text and shown as one line, and how bundle names are put
 * together. Render registers a text as the resource that BuildInfo.Load reads, loads it and
 * returns the line.
 */
using Tovi.BuildUtils;

namespace Externals.Tests;

public sealed class BuildInfoTests : IDisposable
{
    /// <summary>
    /// Goes before each text, so that a key the text leaves out is blank and not left over from an
    /// earlier load; a later line overrides an earlier one.
    /// </summary>
    private const string Blank = "_bundleVersion=\n_buildNumber=0\n_buildTimestamp=0\n_buildDefines=\n";

    private readonly TestWorld _world = new();

    public void Dispose()
    {
        // The facts outlive a game, so put the real ones back.
        _world.Relaunch();
        // Must follow the relaunch, or it would read the text that Render registered again.
        BuildInfo.Load();
        _world.Dispose();
    }

    [Fact]
    public void The_build_leaves_its_facts_beside_the_program()
    {
        BuildInfo.Load();

        Assert.Equal(typeof(BuildInfo).Assembly.GetName().Version!.ToString(3), BuildInfo.BundleVersion);
        Assert.DoesNotContain("N/A", BuildInfo.AsString(true));
    }

    /// <summary>
    /// Keys are matched by case and with their underscore, spaces are trimmed, and the first "="
    /// splits, so " = a = b " gives "a = b". The last line of a key wins even if unreadable: 5 and
    /// then "five" gives 0. Timestamps out of range show as N/A.
    /// </summary>
    [Theory]
    [InlineData("", "N/A #0 N/A")]
    [InlineData("_bundleVersion=1.4.2\r_buildNumber=57\r\n_buildDefines=A||B", "1.4.2 #57 N/A  |  A, , B")]
    [InlineData("no key\n _bundleVersion = a = b \nBundleVersion=2\n_BUILDNUMBER=3", "a = b #0 N/A")]
    [InlineData("_buildNumber=5\n_buildNumber=five", "N/A #0 N/A")]
    [InlineData("_buildTimestamp=-1", "N/A #0 N/A")]
    [InlineData("_buildTimestamp=9223372036854775807", "N/A #0 N/A")]
    public void The_text_is_rendered_as_one_line(string text, string line) => Assert.Equal(line, Render(text));

    [Fact]
    public void The_build_time_is_shown_in_local_time()
    {
        var fileTime = new DateTime(2024, 3, 7, 9, 5, 0, DateTimeKind.Local).ToFileTime();

        Assert.Equal("N/A #0 7-Mar-2024 09:05", Render($"_buildTimestamp={fileTime}"));
    }

    [Fact]
    public void Bundle_names_carry_the_platform()
    {
        var file = BundlesUtils.MakeBundleFileName("hero", "12", BuildPlatform.Android);

        Assert.Equal("hero.12.android.assetpak.revision", BundlesUtils.MakeRevisionFileName(file));
        Assert.Equal("hero.12.pc", BundlesUtils.MakeBundleFileId("hero", "12", BuildPlatform.Mac));
        // The message names one of the desktop platforms, not the Other that was passed in.
        var error = Assert.Throws<NotSupportedException>(() => BundlesUtils.PlatformString(BuildPlatform.Other));
        Assert.Matches("^platform=(Linux|Windows|Mac)$", error.Message);
    }

    private static string Render(string text)
    {
        Resources.Register(BuildInfo.BuildInfoPath, () => Blank + text);
        BuildInfo.Load();
        return BuildInfo.AsString(true);
    }
}
