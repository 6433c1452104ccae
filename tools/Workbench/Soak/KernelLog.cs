using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Workbench.Soak;

/// <summary>What the kernel says of processes that it ended for a bad memory access.</summary>
internal static partial class KernelLog
{
    /// <summary>Its lines about segmentation faults, or none where the log cannot be read.</summary>
    public static string[] Segfaults()
    {
        try
        {
            using Process reader = Process.Start(new ProcessStartInfo("dmesg") { RedirectStandardOutput = true, RedirectStandardError = true })!;
            Task<string> errors = reader.StandardError.ReadToEndAsync();
            string output = reader.StandardOutput.ReadToEnd();
            reader.WaitForExit();
            _ = errors.Result;
            return [.. output.Split('\n').Where(line => line.Contains("segfault", StringComparison.Ordinal))];
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return [];
        }
    }

    /// <summary>The thread that a line names, as in "Presenting[1234]: segfault at ...".</summary>
    public static int? ThreadOf(string line) =>
        Thread().Match(line) is { Success: true } match ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    [GeneratedRegex(@"\[(\d+)\]: segfault")]
    private static partial Regex Thread();
}
