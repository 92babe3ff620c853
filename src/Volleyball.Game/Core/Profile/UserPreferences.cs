using System.Globalization;

namespace Volleyball.Game.Core;

/// <summary>Owns the one live profile. Everyone changes it in place and then calls <see cref="Save"/>.</summary>
public sealed class UserPreferences : Singleton<UserPreferences>
{
    private const string userPreferencesFile = "userPreferences.dat";
    private const float remoteSaveInterval = 60;

    public PlayerData playerData = new();

    private DateTimeOffset lastRemoteSaveDate = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static string DESKey => App.Service<CipherSettings>().PreferencesKey;

    public void Load()
    {
        if (SaveFile.ReadRecord<PlayerData>(userPreferencesFile, DESKey) is { } saved)
            playerData = saved;
        else
            Log.Info("User Preferences not exists");
    }

    /// <summary>Writes the file and, at most once a minute, the server's copy.</summary>
    public void Save()
    {
        UpdateDateOfPlayerDataSave();
        SaveLocal();
        SaveRemote();
    }

    public void UpdateDateOfPlayerDataSave() =>
        playerData.saveDate = Time.LocalNow.ToString("o", CultureInfo.InvariantCulture);

    public void SaveLocal() => SaveFile.WriteRecord(userPreferencesFile, playerData, DESKey);

    public void SaveRemote()
    {
        if (HaveSaveRemotePermission())
            SaveRemotePreferencessData();
    }

    public bool HaveSaveRemotePermission() =>
        Globals.instance.ServerLoggedIn && Time.LocalNow >= lastRemoteSaveDate.AddSeconds(remoteSaveInterval);

    public void SaveRemotePreferencessData()
    {
        lastRemoteSaveDate = Time.LocalNow;
        HttpNetworkManager.instance.HttpRequest(
            new HttpRequest(null, HttpRequestType.SaveUserPreferences, CreateUserPreferencesJson()));
    }

    public string CreateUserPreferencesJson() => NetworkSetPreferencesData.Seal(
        playerData.userId,
        Globals.instance.ios,
        JsonFormat.ToJson(playerData),
        Time.LocalNow.Millisecond,
        App.Service<CipherSettings>()).ToJson();

    protected override void OnCreate() => Load();
}
