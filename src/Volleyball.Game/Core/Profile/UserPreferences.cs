using System.Globalization;

namespace Volleyball.Game.Core;

/// <summary>Owns the one live profile. Everyone changes it in place and then calls <see cref="Save"/>.</summary>
public sealed class UserPreferences : Singleton<UserPreferences>
{
    private const string userPreferencesFile = "userPreferences.dat";
    private const float remoteSaveInterval = 60;

    public PlayerData playerData = new();

    private DateTimeOffset lastRemoteSaveDate = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private int holds;
    private bool saveOwed;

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
        if (holds > 0)
        {
            saveOwed = true;
            return;
        }

        UpdateDateOfPlayerDataSave();
        SaveLocal();
        SaveRemote();
    }

    /// <summary>
    /// Until the hold is disposed, saves wait, and then the profile is saved once. For one step that changes it many
    /// times, as the end of a match does: each save waits for the disk.
    /// </summary>
    public SaveHold HoldSaves()
    {
        holds++;
        return new SaveHold(this);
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
        JsonFormat.ToJson(playerData, CoreRecords.Saves),
        Time.LocalNow.Millisecond,
        App.Service<CipherSettings>()).ToJson();

    protected override void OnCreate() => Load();

    private void Release()
    {
        if (--holds > 0 || !saveOwed)
            return;
        saveOwed = false;
        Save();
    }

    public readonly struct SaveHold(UserPreferences owner) : IDisposable
    {
        public void Dispose() => owner.Release();
    }
}
