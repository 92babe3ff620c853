using System.Globalization;

namespace Volleyball.Game.Core;

/// <summary>Owns the one live profile. Whoever changes it calls <see cref="Save"/>.</summary>
public sealed class UserPreferences : Singleton<UserPreferences>
{
    private const string userPreferencesFile = "/userPreferences.dat";

    private static readonly TimeSpan remoteSaveInterval = TimeSpan.FromSeconds(60);

    /// <summary>A login may replace the record, so do not keep it.</summary>
    public PlayerData playerData = new();

    private DateTimeOffset? lastRemoteSaveDate;

    private static string DESKey => App.Service<CipherSettings>().PreferencesKey;

    private static string FilePath => App.DataFolder + userPreferencesFile;

    public void Load()
    {
        if (!File.Exists(FilePath))
            Log.Info("User Preferences not exists");
        playerData = SaveFile.Read<PlayerData>(FilePath, DESKey) ?? playerData;
    }

    public void Save()
    {
        UpdateDateOfPlayerDataSave();
        SaveLocal();
        SaveRemote();
    }

    public void UpdateDateOfPlayerDataSave() =>
        playerData.saveDate = Time.LocalNow.ToString("O", CultureInfo.InvariantCulture);

    public void SaveLocal() => SaveFile.Write(FilePath, DESKey, JsonFormat.ToJson(playerData));

    public void SaveRemote()
    {
        if (HaveSaveRemotePermission())
            SaveRemotePreferencessData();
    }

    public bool HaveSaveRemotePermission() => Globals.instance.ServerLoggedIn
        && (lastRemoteSaveDate is not { } last || Time.LocalNow >= last + remoteSaveInterval);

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
