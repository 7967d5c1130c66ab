using System.Security.Cryptography;
using System.Text;

namespace Commons;

/// <summary>The digest in which passwords travel.</summary>
public static class Crypto
{
    /// <summary>Lowercase hexadecimal. The back-end expects ASCII, so any other character is hashed as "?".</summary>
    public static string SHA256Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(text)));
}
