using System.Globalization;

namespace Volleyball.Protocol;

/// <summary>A request body that carries a signature.</summary>
public abstract class NetworkJsonSecured : NetworkJson
{
    public string s = "";
    public string date = "";

    public abstract void CreateSecureString(CipherSettings cipher);
}

/// <summary>Stores the profile: signed while it is plain, then encrypted.</summary>
public sealed class NetworkSetPreferencesData : NetworkJsonSecured
{
    public string preferences = "";

    /// <summary>The finished body for a profile's JSON.</summary>
    public static NetworkSetPreferencesData Seal(
        string userId, bool ios, string profileJson, int millisecond, CipherSettings cipher)
    {
        var body = new NetworkSetPreferencesData
        {
            user_id = userId,
            ios = ios,
            date = millisecond.ToString(CultureInfo.InvariantCulture),
            preferences = profileJson,
        };
        body.CreateSecureString(cipher);
        body.preferences = DES.EncryptToBase64(profileJson, cipher.PreferencesKey);
        return body;
    }

    public override void CreateSecureString(CipherSettings cipher) => s = Sign(preferences, cipher);

    /// <summary>Decrypts a received body; false when it is damaged or its signature is wrong.</summary>
    public bool TryOpen(CipherSettings cipher, out string profileJson) =>
        DES.TryDecryptFromBase64(preferences, cipher.PreferencesKey, out profileJson) && s == Sign(profileJson, cipher);

    private string Sign(string profileJson, CipherSettings cipher) =>
        HashStringGenerator.GenerateMd5Hash(cipher.LeadingSalt + profileJson + user_id + date + cipher.TrailingSalt);
}
