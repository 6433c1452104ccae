/*
 * Composes file names from fixed patterns filled with a name, a version and a platform word.
 * PlatformString supplies that word for both bundle methods, so a platform it rejects makes them
 * throw too. The desktop platforms share one word, and therefore one file name for the same name
 * and version.
 */
using System.Globalization;

namespace Tovi.BuildUtils;

/// <summary>The names of content bundles' files, like <c>hero.12.android.assetpak</c>.</summary>
public static class BundlesUtils
{
    private const string BundleFileNamePattern = "{0}.{1}.{2}.assetpak";
    private const string BundleFileIdPattern = "{0}.{1}.{2}";
    private const string RevisionFileNamePattern = "{0}.revision";

    /// <summary>
    /// Tries the enum names in order as operating system names, with Mac spelled macOS; if none
    /// matches, the result is Other, the default value.
    /// </summary>
    private static BuildPlatform RunningPlatform =>
        Enum.GetValues<BuildPlatform>().FirstOrDefault(platform =>
            OperatingSystem.IsOSPlatform(platform == BuildPlatform.Mac ? "macOS" : platform.ToString()));

    /// <summary>The platform's word in a file name. The error for any other names the running platform.</summary>
    public static string PlatformString(BuildPlatform platform) => platform switch
    {
        BuildPlatform.Mac or BuildPlatform.MacTools => "pc",
        BuildPlatform.Windows or BuildPlatform.WindowsTools => "pc",
        BuildPlatform.Linux => "pc",
        BuildPlatform.Ios => "ios",
        BuildPlatform.Android => "android",
        _ => throw new NotSupportedException($"platform={RunningPlatform}"),
    };

    public static string MakeBundleFileName(string name, string version, BuildPlatform platform) =>
        string.Format(CultureInfo.InvariantCulture, BundleFileNamePattern, name, version, PlatformString(platform));

    public static string MakeBundleFileId(string name, string version, BuildPlatform platform) =>
        string.Format(CultureInfo.InvariantCulture, BundleFileIdPattern, name, version, PlatformString(platform));

    /// <summary>
    /// Appends to the whole file name, as in hero.12.android.assetpak.revision.
    /// </summary>
    public static string MakeRevisionFileName(string bundleFileName) =>
        string.Format(CultureInfo.InvariantCulture, RevisionFileNamePattern, bundleFileName);
}
