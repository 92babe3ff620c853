namespace Volleyball.Game.Core;

/// <summary>Save files under the progress key.</summary>
public static class EncryptedFile
{
    public static string KEY => App.Service<CipherSettings>().ProgressKey;

    public static string GetPath(string fileName) => SaveFile.PathOf(fileName);

    public static bool FileExists(string fileName) => File.Exists(GetPath(fileName));

    /// <summary>Empty when the file is missing or damaged.</summary>
    public static string ReadFile(string fileName) =>
        SaveFile.Read(fileName, stored => DES.TryDecryptFromBase64(stored, KEY, out var text) ? text : null) ?? "";

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? ReadRecord<T>(string fileName) where T : class => SaveFile.ReadRecord<T>(fileName, KEY);

    public static void WriteFile(string fileName, string content) =>
        SaveFile.Write(fileName, DES.EncryptToBase64(content, KEY));
}
