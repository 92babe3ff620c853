namespace Volleyball.Game.Core;

/// <summary>The save files under the progress key, by bare name or absolute path.</summary>
public static class EncryptedFile
{
    private static string KEY => App.Service<CipherSettings>().ProgressKey;

    public static string GetPath(string fileName) => Path.Combine(App.DataFolder, fileName);

    public static bool FileExists(string fileName) => File.Exists(GetPath(fileName));

    /// <summary>Empty when the file is missing or damaged.</summary>
    public static string ReadFile(string fileName) => SaveFile.Read(GetPath(fileName), KEY, text => text) ?? "";

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? ReadRecord<T>(string fileName) where T : class => SaveFile.Read<T>(GetPath(fileName), KEY);

    public static void WriteFile(string fileName, string content) => SaveFile.Write(GetPath(fileName), KEY, content);
}
