using Tovi.Generic.Extensions;

namespace Tovi.Generic;

/// <summary>Paths with "/" separators on every platform. A path is rooted when it starts with one.</summary>
public static class PathUtils
{
    private const char Separator = '/';

    /// <summary>Turns backslashes into "/" and collapses repeated separators. A blank path gives "".</summary>
    public static string Normalize(string? path)
    {
        if (path.IsBlank())
        {
            return "";
        }

        var normal = path.Replace('\\', Separator);
        while (normal.Contains("//", StringComparison.Ordinal))
        {
            normal = normal.Replace("//", "/", StringComparison.Ordinal);
        }

        return normal;
    }

    /// <summary>Joins the chunks, skipping empty ones. A rooted chunk replaces everything before it.</summary>
    public static string Combine(params IEnumerable<string?>? chunks) => Normalize((chunks ?? []).Aggregate("", Join));

    /// <summary>The way from the folder <paramref name="root"/> to the path. A relative path stays as it is.</summary>
    public static string MakeRelative(string root, string path)
    {
        if (!IsRooted(root))
        {
            throw new ArgumentException($"root path is not absolute : '{root}'");
        }

        var target = Normalize(path);
        if (!IsRooted(target))
        {
            return target;
        }

        var nameStart = target.LastIndexOf(Separator) + 1;
        var from = FoldersOf(Normalize(root));
        var to = FoldersOf(target[..nameStart]);
        var shared = from.Zip(to).TakeWhile(pair => pair.First == pair.Second).Count();
        var up = Enumerable.Repeat("..", from.Count - shared);
        return string.Join(Separator, [.. up, .. to.Skip(shared), target[nameStart..]]);
    }

    public static string MakeFull(string root, string path) => Join(Normalize(root), Normalize(path));

    /// <summary>Replaces the extension of the last component; a blank extension only removes it.</summary>
    public static string ReplaceExtension(string file, string ext)
    {
        var dot = file.LastIndexOf('.');
        var stem = dot > file.LastIndexOfAny([Separator, '\\']) ? file[..dot] : file;
        var extension = ext.TrimStart('.');
        return extension.IsNotBlank() ? $"{stem}.{extension}" : stem;
    }

    /// <summary>The path or its nearest ancestor that exists as a folder; null or "" when none does.</summary>
    public static string? GetExistingDirectoryName(string? path)
    {
        while (path.IsNotEmpty() && !Directory.Exists(path))
        {
            path = Path.GetDirectoryName(path);
        }

        return path;
    }

    private static bool IsRooted(string path) => path.StartsWith(Separator);

    private static string Join(string left, string? right)
    {
        if (right.IsEmpty())
        {
            return left;
        }

        if (left.IsEmpty() || IsRooted(right))
        {
            return right;
        }

        return left.EndsWith(Separator) ? left + right : left + Separator + right;
    }

    /// <summary>The folder names of a rooted path, with "." and ".." resolved.</summary>
    private static List<string> FoldersOf(string path)
    {
        var folders = new Stack<string>();
        foreach (var name in path.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (name == "..")
            {
                folders.TryPop(out _);
            }
            else if (name != ".")
            {
                folders.Push(name);
            }
        }

        return [.. folders.Reverse()];
    }
}
