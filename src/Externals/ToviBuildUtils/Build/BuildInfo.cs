using System.Globalization;
using System.Reflection;
using Tovi.Generic.Extensions;

namespace Tovi.BuildUtils;

/// <summary>The facts of the running build, read on first use from the text that the build writes.</summary>
public class BuildInfo
{
    public const string BuildInfoPath = "BuildInfo";
    public const string TimestampFormat = "d-MMM-yyyy HH':'mm";

    private const string Unknown = "N/A";
    private const char DefineSeparator = '|';

    // These names are the keys of the text; BuildInfo.targets writes them.
    private static string _bundleIdentifier = "";
    private static string _bundleVersion = "";
    private static string _sourceCodeVersion = "";
    private static int _buildNumber;
    private static long _buildTimestamp;
    private static string _buildJob = "";
    private static string _buildDefines = "";
    private static string _milestoneCodename = "";
    private static string _iOsAppId = "";

    static BuildInfo() => Load();

    public static string BundleIdentifier
    {
        get => _bundleIdentifier;
        protected set => _bundleIdentifier = value;
    }

    public static string BundleVersion
    {
        get => _bundleVersion;
        protected set => _bundleVersion = value;
    }

    public static string SourceCodeVersion
    {
        get => _sourceCodeVersion;
        protected set => _sourceCodeVersion = value;
    }

    public static int BuildNumber
    {
        get => _buildNumber;
        protected set => _buildNumber = value;
    }

    /// <summary>In local time; stored as a file time.</summary>
    public static DateTime BuildTimestamp
    {
        get => DateTime.FromFileTime(_buildTimestamp);
        protected set => _buildTimestamp = value.ToFileTime();
    }

    public static string BuildJob
    {
        get => _buildJob;
        protected set => _buildJob = value;
    }

    /// <summary>A build without defines has one empty text here.</summary>
    public static IEnumerable<string> BuildDefines
    {
        get => _buildDefines.Split(DefineSeparator);
        protected set => _buildDefines = string.Join(DefineSeparator, value ?? []);
    }

    public static string MilestoneCodename
    {
        get => _milestoneCodename;
        set => _milestoneCodename = value;
    }

    public static string IosAppID
    {
        get => _iOsAppId;
        set => _iOsAppId = value;
    }

    private static bool HasTimestamp => _buildTimestamp > 0 && _buildTimestamp <= DateTime.MaxValue.ToFileTimeUtc();

    /// <summary>Reads the <c>key = value</c> lines again. What they do not mention keeps its value.</summary>
    public static void Load()
    {
        using var lines = new StringReader(Resources.Text(BuildInfoPath) ?? "");
        var values = new Dictionary<string, string>();
        while (lines.ReadLine() is { } line)
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                values[key] = value;
            }
        }

        ReflectionUtils.InitObjectFromDictionary(
            typeof(BuildInfo), null, values, BindingFlags.Static | BindingFlags.NonPublic);
    }

    /// <summary>One line for the log, like <c>1.4.2 #57 7-Mar-2024 09:05  |  A, B</c>. It is always in full.</summary>
    public static string AsString(bool alwaysFullInfo = false)
    {
        var defines = string.Join(", ", BuildDefines);
        var version = _bundleVersion.IsEmpty() ? Unknown : _bundleVersion;
        var time = HasTimestamp ? BuildTimestamp.ToString(TimestampFormat, CultureInfo.InvariantCulture) : Unknown;
        var separator = defines.IsBlank() ? "" : "  |  ";
        return $"{version} #{_buildNumber} {time}{separator}{defines}";
    }
}
