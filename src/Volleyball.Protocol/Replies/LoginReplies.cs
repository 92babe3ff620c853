namespace Volleyball.Protocol;

/// <summary>The account in a login reply.</summary>
public sealed class NetworkUserPreferences
{
    public string facebook_id = "";
    public string name = "";
    public int gender;
    public int profile;
    public string date = "";
    public string device_id = "";
    public string preferences = "";
    public int version;

    /// <summary>The server's copy of the profile, or null when there is none or it cannot be read.</summary>
    public TProfile? DecryptPreferences<TProfile>(CipherSettings cipher)
        where TProfile : class => EncryptedJson.TryRead<TProfile>(preferences, cipher.PreferencesKey);
}

/// <summary>The world progress in a login reply.</summary>
public sealed class NetworkProgress
{
    public string progress = "";

    /// <summary>The server's copy of the progress, or null when there is none or it cannot be read.</summary>
    public TProgress? DecodeProgress<TProgress>(CipherSettings cipher)
        where TProgress : class => EncryptedJson.TryRead<TProgress>(progress, cipher.ProgressKey);
}
