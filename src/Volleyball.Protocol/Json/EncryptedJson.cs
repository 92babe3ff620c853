using System.Text.Json;

namespace Volleyball.Protocol;

/// <summary>Records that travel as encrypted JSON.</summary>
public static class EncryptedJson
{
    /// <summary>The record in the text, or null when it cannot be decrypted or parsed.</summary>
    /// <param name="format">As for <see cref="JsonFormat.TryFromJson{T}"/>.</param>
    public static T? TryRead<T>(string base64, string key, JsonSerializerOptions? format = null)
        where T : class =>
        DES.TryDecryptFromBase64(base64, key, out var json) ? JsonFormat.TryFromJson<T>(json, format) : null;
}
