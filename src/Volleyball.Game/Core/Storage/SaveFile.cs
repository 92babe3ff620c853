using System.Text;
using Microsoft.Extensions.Logging;

namespace Volleyball.Game.Core;

/// <summary>
/// Reads and writes the files of the data folder without ever failing the game. A write replaces the old file only once
/// it is whole; a damaged file is kept with ".bad" added and counts as missing. Writes happen in the background, and a
/// file reads as the last text written to it.
/// </summary>
public static class SaveFile
{
    private static readonly SaveWriter Writer = new((path, text, log) => WriteWhole(path, text, log));

    /// <summary>A name that is already an absolute path is used as it is.</summary>
    /// <remarks>Whole, so that a file has one pending save whichever way its name is spelt.</remarks>
    public static string PathOf(string name) => Path.GetFullPath(Path.Combine(App.DataFolder, name));

    /// <summary>The record in a JSON file, encrypted unless the key is null.</summary>
    public static T? ReadRecord<T>(string name, string? key, Func<T, bool>? isSound = null) where T : class =>
        Read(name, text =>
        (key is null
            ? JsonFormat.TryFromJson<T>(text, CoreRecords.Saves)
            : EncryptedJson.TryRead<T>(text, key, CoreRecords.Saves)) is { } record
        && isSound?.Invoke(record) != false
            ? record
            : null);

    public static void WriteRecord(string name, object record, string? key) => Write(name, Text(record, key));

    /// <summary>Answers whether the record reached the disk, for a step that must not go on without it.</summary>
    public static bool WriteRecordNow(string name, object record, string? key) => WriteNow(name, Text(record, key));

    public static bool Exists(string name)
    {
        var path = PathOf(name);
        return Writer.TryGetPending(path, out _) || File.Exists(path);
    }

    /// <param name="parse">Answers null for a damaged text.</param>
    public static T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        var path = PathOf(name);
        if (Writer.TryGetPending(path, out var pending))
            return parse(pending);
        try
        {
            if (!File.Exists(path))
                return null;
            if (parse(File.ReadAllText(path)) is { } content)
                return content;
            Log.Error($"{Path.GetFileName(path)} is damaged. It is kept with \".bad\" added.");
            File.Move(path, path + ".bad", overwrite: true);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be read.", cause);
        }

        return null;
    }

    /// <summary>Replaces the file in the background; a failure is logged and leaves the old file.</summary>
    public static void Write(string name, string text) => Writer.Queue(PathOf(name), text, Runtime.Current.Host.Logger);

    /// <summary>Answers whether the text reached the disk. Waits only for a write of the same file that has begun.</summary>
    public static bool WriteNow(string name, string text)
    {
        var path = PathOf(name);
        Writer.Withdraw(path);
        return WriteWhole(path, text, Runtime.Current.Host.Logger);
    }

    /// <summary>Waits until every write has ended: when the game quits, and where a test reads the disk.</summary>
    /// <param name="patience">As for <see cref="SaveWriter.Flush"/>.</param>
    public static bool Flush(TimeSpan? patience = null) => Writer.Flush(patience);

    private static string Text(object record, string? key)
    {
        var json = JsonFormat.ToJson(record, CoreRecords.Saves);
        return key is null ? json : DES.EncryptToBase64(json, key);
    }

    private static bool WriteWhole(string path, string text, ILogger log)
    {
        try
        {
            using (var file = CreateForUserOnly(path + ".tmp"))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            File.Move(path + ".tmp", path, overwrite: true);
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            log.Log(LogLevel.Error, default, $"{Path.GetFileName(path)} could not be saved.", cause, (line, _) => line);
            return false;
        }
    }

    private static FileStream CreateForUserOnly(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
