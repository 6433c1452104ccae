using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tovi.Generic.Extensions;

namespace Tovi.Generic;

/// <summary>Assertions. Unless the calling code defines ENABLE_ASSERT, calls and their arguments vanish.</summary>
public static class Assert
{
    [Conditional("ENABLE_ASSERT")]
    public static void Is(
        bool condition, string? message = null, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (!condition)
        {
            var reason = message.IsEmpty() ? "" : $" : {message}";
            throw new Exception($"ASSERT{reason} (at {Path.GetFileName(file)}:{line})");
        }
    }
}
