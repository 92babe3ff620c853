/*
 * Hashes a text's UTF-8 bytes with MD5 into 32 lowercase hexadecimal digits; signatures are
 * compared case-sensitively.
 */
using System.Security.Cryptography;
using System.Text;

namespace Volleyball.Protocol;

/// <summary>The digest behind the profile's signature.</summary>
public static class HashStringGenerator
{
    public static string GenerateMd5Hash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
