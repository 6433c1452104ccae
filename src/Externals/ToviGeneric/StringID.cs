/*
 * Keeps one shared Entry per trimmed, lower-cased key, so equality and hashing use the entry's
 * reference and compare no text. The constructor finds or adds the entry in the static Registry,
 * which only ever grows.
 */
using System.Collections.Concurrent;

namespace Tovi.Generic;

/// <summary>
/// An interned identifier that ignores letter case and surrounding blanks, and prints as it was first spelt.
/// The default value is the empty identifier.
/// </summary>
public readonly struct StringID : IEquatable<StringID>, IComparable<StringID>
{
    /// <summary>
    /// Must stay above Registry: static initialisers run in textual order, and Registry stores this
    /// entry under "".
    /// </summary>
    private static readonly Entry NullEntry = new("", "");
    private static readonly ConcurrentDictionary<string, Entry> Registry = new() { [""] = NullEntry };

    private readonly Entry? _id;

    public StringID(string? str)
    {
        var spelling = str ?? "";
        // If " Door " comes first, key "door" keeps that spelling, blanks included, and a later
        // "DOOR" prints " Door " too. Threads racing on a new key still receive the one stored
        // entry.
        _id = Registry.GetOrAdd(spelling.ToLowerInvariant().Trim(), key => new Entry(spelling, key));
    }

    /// <summary>
    /// A default struct skips the constructor and leaves _id null, so reads go through here.
    /// </summary>
    private Entry Id => _id ?? NullEntry;

    public static implicit operator StringID(string? str) => new(str);

    public static implicit operator string(StringID id) => id.ToString();

    public static bool operator ==(StringID left, StringID right) => left.Equals(right);

    public static bool operator !=(StringID left, StringID right) => !left.Equals(right);

    /// <summary>How many different identifiers exist, the empty one included.</summary>
    public static int RegistrySize() => Registry.Count;

    public bool IsEmpty() => Id == NullEntry;

    public bool IsNotEmpty() => !IsEmpty();

    public override bool Equals(object? obj) => obj is StringID other && Equals(other);

    public override int GetHashCode() => Id.GetHashCode();

    public override string ToString() => Id.OrigStr;

    public bool Equals(StringID other) => Id == other.Id;

    public int CompareTo(StringID other) =>
        StringComparer.InvariantCultureIgnoreCase.Compare(Id.LowcaseStr, other.Id.LowcaseStr);

    public string ToLowcaseString() => Id.LowcaseStr;

    private sealed class Entry(string origStr, string lowcaseStr)
    {
        public string OrigStr { get; } = origStr;

        public string LowcaseStr { get; } = lowcaseStr;
    }
}
