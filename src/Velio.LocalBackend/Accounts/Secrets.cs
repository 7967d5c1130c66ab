using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velio.LocalBackend.Accounts;

/// <summary>Makes, hashes and compares tokens and passwords.</summary>
internal static class Secrets
{
    private const int HexLength = 64;
    private const int SaltBytes = 16;
    private const int PasswordIterations = 600_000;

    public static string NewToken() => RandomNumberGenerator.GetHexString(HexLength, lowercase: true);

    /// <summary>Whether the text has the form of a token or a digest: 256 bits in lower-case hexadecimal.</summary>
    public static bool IsHex256(string text) => text.Length == HexLength && text.All(char.IsAsciiHexDigitLower);

    /// <summary>SHA-256 as the game computes it: over ASCII, with "?" for every other character.</summary>
    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(text)));

    public static bool AreEqual(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    /// <summary>Salts and stretches a password's digest, giving "iterations:salt:hash".</summary>
    public static string HashPassword(string digest) =>
        Stretch(digest, RandomNumberGenerator.GetBytes(SaltBytes), PasswordIterations);

    public static bool VerifyPassword(string digest, string stored) =>
        stored.Split(':') is [var iterations, var salt, _]
        && AreEqual(stored, Stretch(digest, Convert.FromHexString(salt), int.Parse(iterations, CultureInfo.InvariantCulture)));

    private static string Stretch(string digest, byte[] salt, int iterations)
    {
        var hash = Rfc2898DeriveBytes.Pbkdf2(digest, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
        return $"{iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}";
    }
}
