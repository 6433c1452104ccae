/*
 * Encrypts short texts with AES-GCM under a key held for the life of the instance. LoadKey fetches
 * that key when the instance is built, or makes and stores a new one, and Seal and Unseal both use
 * it. The two methods must agree on one layout: nonce, then tag, then ciphertext, all in Base64.
 */
using System.Security.Cryptography;
using System.Text;

namespace Stage.Device;

/// <summary>
/// Seals small texts with authenticated encryption. The key is random, made once for each install, and kept in a file
/// that only its owner can read.
/// </summary>
public sealed class Vault
{
    public const string KeyFile = "vault.key";

    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    private readonly byte[] _key = LoadKey(Path.Combine(Folders.Data, KeyFile));

    public static Vault Current => World.Current.Service<Vault>();

    /// <summary>Gives Base64 text, different every time.</summary>
    public string Seal(string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        // GCM must never meet the same nonce twice under one key, so each call draws a new one.
        byte[] nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        byte[] tag = new byte[TagBytes];
        byte[] secret = new byte[plain.Length];
        using var cipher = new AesGcm(_key, TagBytes);
        cipher.Encrypt(nonce, plain, secret, tag);
        // "Hi" gives 12 + 16 + 2 = 30 bytes, so 40 Base64 characters.
        return Convert.ToBase64String([.. nonce, .. tag, .. secret]);
    }

    /// <summary>Null for a text that was altered, or sealed by another install.</summary>
    public string? Unseal(string sealedText)
    {
        try
        {
            ReadOnlySpan<byte> bytes = Convert.FromBase64String(sealedText);
            // Fewer than 28 bytes makes this slice throw, which the catch below turns into null.
            ReadOnlySpan<byte> secret = bytes[(NonceBytes + TagBytes)..];
            byte[] plain = new byte[secret.Length];
            using var cipher = new AesGcm(_key, TagBytes);
            cipher.Decrypt(bytes[..NonceBytes], secret, bytes.Slice(NonceBytes, TagBytes), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException or CryptographicException)
        {
            return null;
        }
    }

    private static byte[] LoadKey(string path)
    {
        // Made before anything can fail, so the instance has a key even when the disk refuses.
        byte[] fresh = RandomNumberGenerator.GetBytes(KeyBytes);
        try
        {
            OwnerOnly.Narrow(path);
            if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeyBytes } stored)
            {
                return stored;
            }

            // CreateNew refuses an existing file, so one of the wrong length has to go first.
            File.Delete(path);
            using FileStream file = OwnerOnly.Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            file.Write(fresh);
            file.Flush(flushToDisk: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"What is sealed now cannot be read by a later run: {error.Message}");
        }

        return fresh;
    }
}
