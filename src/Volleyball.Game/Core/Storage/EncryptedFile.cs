namespace Volleyball.Game.Core;

/// <summary>Save files under the progress key.</summary>
public static class EncryptedFile
{
    /// <summary>A sub-folder of the data folder for these files; none, so they lie beside the others.</summary>
    public const string DEEP_PATH = "";

    public static string KEY => App.Service<CipherSettings>().ProgressKey;

    /// <summary>A name that is already an absolute path is used as it is.</summary>
    public static string GetPath(string fileName) => SaveFile.PathOf(InDeepPath(fileName));

    public static bool FileExists(string fileName) => SaveFile.Exists(InDeepPath(fileName));

    /// <summary>Empty when the file is missing or damaged.</summary>
    public static string ReadFile(string fileName) =>
        SaveFile.Read(InDeepPath(fileName), stored => DES.TryDecryptFromBase64(stored, KEY, out var text) ? text : null)
        ?? "";

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? ReadRecord<T>(string fileName) where T : class =>
        SaveFile.ReadRecord<T>(InDeepPath(fileName), KEY);

    public static void WriteFile(string fileName, string content) =>
        SaveFile.Write(InDeepPath(fileName), DES.EncryptToBase64(content, KEY));

    private static string InDeepPath(string fileName) => Path.Combine(DEEP_PATH, fileName);
}
