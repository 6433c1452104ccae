using System.Security.Cryptography;
using System.Text.Json;

namespace Sandbox;

/// <summary>What the account backend remembers from one run to the next.</summary>
public sealed class AccountBook
{
    private const int KeyBytes = 32;

    public byte[] SigningKey { get; init; } = RandomNumberGenerator.GetBytes(KeyBytes);

    /// <summary>By phone number.</summary>
    public Dictionary<string, Account> Accounts { get; init; } = [];

    /// <exception cref="FormatException">The file is there, but is no account book.</exception>
    public static AccountBook Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<AccountBook>(File.Exists(path) ? File.ReadAllText(path) : "{}") ?? new();
        }
        catch (JsonException)
        {
            throw new FormatException($"'{path}' does not hold the sandbox's accounts.");
        }
    }

    public void Write(string path)
    {
        File.WriteAllText(path + ".part", JsonSerializer.Serialize(this));
        File.Move(path + ".part", path, overwrite: true);
    }
}

/// <param name="Id">Tokens name this, so those of a deleted account do not fit a new one with the same phone.</param>
/// <param name="Saves">Cloud texts by application.</param>
public sealed record Account(string Id, Dictionary<string, string> Saves);
