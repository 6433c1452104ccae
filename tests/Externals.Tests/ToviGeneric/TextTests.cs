/*
 * Checks path building, relative paths, extensions, prefix and suffix trimming, StringID and the
 * message of a failed assertion. Most tests are tables of inputs with exact expected text, so
 * separators and letter case matter. The symbol below applies to this file alone, and C# requires
 * it to stand before any other code.
 */
#define ENABLE_ASSERT

using Tovi.Generic;
using Tovi.Generic.Extensions;

namespace Externals.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Blank and null chunks are skipped, runs of either slash become one, and a chunk that starts
    /// with a slash discards what came before it.
    /// </summary>
    [Theory]
    [InlineData("a/b/c", @"a\b///c")]
    [InlineData("", "  ")]
    [InlineData("Atlases/HD", "Atlases", "", null, "HD")]
    [InlineData("/b", "a", "/b")]
    [InlineData("")]
    public void Chunks_combine_into_a_normal_path(string path, params string?[] chunks) =>
        Assert.Equal(path, PathUtils.Combine(chunks));

    /// <summary>
    /// The "#" and "%20" must survive unchanged, so paths cannot be treated as web addresses. The
    /// folder "application" starts with "app" but is a different component, hence the step up.
    /// </summary>
    [Theory]
    [InlineData("/data/app", "/data/app/ui/x #1%20.png", "ui/x #1%20.png")]
    [InlineData("/data/app/", "/data/res/x.png", "../res/x.png")]
    [InlineData("/data/app", "/data/application/x.png", "../application/x.png")]
    [InlineData("/data/old/../app", "/data/app/x.png", "x.png")]
    [InlineData("/data/app", @"ui\x.png", "ui/x.png")]
    public void A_path_is_made_relative_to_a_rooted_folder(string root, string path, string relative)
    {
        Assert.Equal(relative, PathUtils.MakeRelative(root, path));
        // Dropping the leading slash makes the root relative, which is refused.
        Assert.Throws<ArgumentException>(() => PathUtils.MakeRelative(root[1..], path));
    }

    /// <summary>
    /// A dot in a folder name does not count as an extension, a blank extension removes the old
    /// one, and a missing dot is added.
    /// </summary>
    [Theory]
    [InlineData("icon.old.png", ".jpg", "icon.old.jpg")]
    [InlineData("icon.png", " ", "icon")]
    [InlineData("old.dir/readme", "txt", "old.dir/readme.txt")]
    [InlineData(@"old.dir\readme", "", @"old.dir\readme")]
    public void Only_the_last_component_has_an_extension(string file, string extension, string replaced) =>
        Assert.Equal(replaced, PathUtils.ReplaceExtension(file, extension));

    [Theory]
    [InlineData("ababXabab", "abXabab", "ababXab")]
    [InlineData("ABXAB", "ABXAB", "ABXAB")]
    [InlineData(null, null, null)]
    public void Trimming_removes_one_occurrence(string? text, string? withoutPrefix, string? withoutSuffix)
    {
        Assert.Equal(withoutPrefix, text.TrimStart("ab", StringComparison.Ordinal));
        Assert.Equal(withoutSuffix, text.TrimEnd("ab", StringComparison.Ordinal));
    }

    [Fact]
    public void Identifiers_ignore_case_and_blanks_and_keep_their_first_spelling()
    {
        // The registry is static, so growth is measured against its size beforehand.
        var before = StringID.RegistrySize();
        StringID first = "Moss Hero";
        StringID second = " moss HERO ";

        Assert.True(first == second);
        Assert.Equal(before + 1, StringID.RegistrySize());
        Assert.Equal(("Moss Hero", "moss hero"), (second.ToString(), second.ToLowcaseString()));
        Assert.True(first.CompareTo("apple") > 0);
        Assert.All([default, new StringID(null), new StringID("  ")], id => Assert.True(id.IsEmpty()));
    }

    /// <summary>
    /// The line number is matched loosely, but the file name is literal, so renaming the file
    /// breaks these patterns.
    /// </summary>
    [Theory]
    [InlineData("", @"^ASSERT \(at TextTests\.cs:\d+\)$")]
    [InlineData("too late", @"^ASSERT : too late \(at TextTests\.cs:\d+\)$")]
    public void A_failed_assertion_names_its_caller(string message, string pattern)
    {
        Tovi.Generic.Assert.Is(true, message);

        Assert.Matches(pattern, Assert.Throws<Exception>(() => Tovi.Generic.Assert.Is(false, message)).Message);
    }
}
