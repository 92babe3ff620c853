/*
 * Hashes a text's UTF-8 bytes with SHA-256; GetHashString gives the digest as 64 uppercase
 * hexadecimal digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Volleyball.Protocol;

/// <summary>SHA-256 digests of texts.</summary>
public static class Cryptography
{
    public static byte[] GetHash(string inputString) => SHA256.HashData(Encoding.UTF8.GetBytes(inputString));

    public static string GetHashString(string inputString) => Convert.ToHexString(GetHash(inputString));
}
