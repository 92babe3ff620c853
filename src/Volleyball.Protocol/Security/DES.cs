/*
 * Encrypts texts with DES in CBC mode and carries them as Base64. The text methods encode the
 * message as UTF-8 and the key as ASCII, then pass both to the byte methods, which get their
 * cipher from Create. The key also serves as the initialization vector, so equal text and key give
 * equal output.
 */
using System.Security.Cryptography;
using System.Text;
using Algorithm = System.Security.Cryptography.DES;

namespace Volleyball.Protocol;

/// <summary>The cipher of save files and synced texts. It deters casual editing; it keeps no secret.</summary>
public static class DES
{
    public const int KeyLength = 8;

    public static string EncryptToBase64(string message, string key) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(message), Encoding.ASCII.GetBytes(key)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The length or the padding is wrong.</exception>
    public static string DecryptFromBase64(string base64, string key) =>
        Decrypt(Convert.FromBase64String(base64), Encoding.ASCII.GetBytes(key));

    /// <summary>
    /// A wrong key mostly shows as bad padding and gives false, but the padding can fit by chance,
    /// so true does not prove that the key was right.
    /// </summary>
    public static bool TryDecryptFromBase64(string base64, string key, out string message)
    {
        try
        {
            message = DecryptFromBase64(base64, key);
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            message = "";
            return false;
        }
    }

    public static byte[] Encrypt(byte[] messageBytes, byte[] passwordBytes)
    {
        using var cipher = Create(passwordBytes);
        // The default padding adds 1 to 8 bytes: a 16-byte message becomes 24 bytes, an empty one
        // 8.
        return cipher.EncryptCbc(messageBytes, iv: passwordBytes);
    }

    public static string Decrypt(byte[] encryptedMessageBytes, byte[] passwordBytes)
    {
        using var cipher = Create(passwordBytes);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(encryptedMessageBytes, iv: passwordBytes));
    }

    private static Algorithm Create(byte[] key)
    {
        var cipher = Algorithm.Create();
        // The setter throws a CryptographicException for weak and semi-weak keys, which
        // CipherSettings.FindProblem also reports.
        cipher.Key = key;
        return cipher;
    }
}
