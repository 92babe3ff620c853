/*
 * Checks how the game's settings come together from the command line, the settings file and the
 * system's culture, and how a data folder is locked. The tests work in a temporary folder of their
 * own, made with the instance and deleted by Dispose. Read passes that folder as the data
 * directory, so a test that needs a settings file must call WriteFile first.
 */
using System.Globalization;
using Volleyball.Desktop.Rendering;
using Volleyball.Desktop.Startup;

namespace Volleyball.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("volleyball-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// French is not among the game's languages, so it falls back to English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("fr-FR", "English")]
    public void WithoutSettingsTheGameSpeaksTheSystemsLanguageIfItCan(string culture, string language) =>
        Assert.Equal(language, Read("", culture).Language);

    [Fact]
    public void TheCommandLineOverridesTheFile()
    {
        // The lower-case language must come out as "Polish", and the window is there to be
        // overridden.
        WriteFile("""{ "language": "polish", "window": "800x600", "cipher": { "ProgressKey": "abcd1234" } }""");

        // Mixes the two ways to give a value, after an equals sign and as the next argument.
        var settings = Read("--window=1920x1080 --debug-keys true --server http://192.168.1.5:5080");

        Assert.Equal(
            ("Polish", new PixelSize(1920, 1080), true), (settings.Language, settings.Window, settings.DebugKeys));
        Assert.Equal(new Uri("http://192.168.1.5:5080/"), settings.Server);
        // The file sets one cipher value, and the others must keep their defaults.
        Assert.Equal(CipherSettings.Default with { ProgressKey = "abcd1234" }, settings.Cipher);
    }

    /// <summary>
    /// Some cases are near misses. An option followed by another option has no value, the numeric
    /// http server lies just past the end of a private address block, and a misspelt name must be
    /// reported, not ignored.
    /// </summary>
    [Theory]
    [InlineData("--window huge", "window")]
    [InlineData("--window 10x10", "window")]
    [InlineData("--window", "window")]
    [InlineData("--debug-keys --window 800x600", "debug-keys")]
    [InlineData("--debug-keys yes", "debug-keys")]
    [InlineData("--language French", "language")]
    [InlineData("--server http://example.com", "server")]
    [InlineData("--server http://172.32.0.1", "server")]
    [InlineData("--server ftp://127.0.0.1", "server")]
    [InlineData("--cipher:ProgressKey short", "ProgressKey")]
    [InlineData("--cipher:Key abcd1234", "cipher:Key")]
    [InlineData("--links:RateApp file:///game", "links")]
    [InlineData("--widow 800x600", "widow")]
    [InlineData("play", "play")]
    public void ABadSettingIsNamedInOneLine(string commandLine, string named)
    {
        var message = Assert.Throws<StartupException>(() => Read(commandLine)).Message;

        Assert.Contains(named, message);
        // A message on one line also rules out a stack trace or a nested parser error.
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void ABrokenSettingsFileIsNamed()
    {
        // JSON that breaks off after a name. A missing file, by contrast, is no error, as the
        // other tests show.
        WriteFile("{ \"window\": ");

        Assert.Contains(Settings.FileName, Assert.Throws<StartupException>(() => Read("")).Message);
    }

    [Fact]
    public void ADataFolderServesOneGameAtATime()
    {
        // The second attempt comes from the same process, so the lock must also hold against its
        // own owner.
        using (DataFolderLock.Take(folder.FullName))
            Assert.Throws<StartupException>(() => DataFolderLock.Take(folder.FullName));

        // Succeeds only if leaving the block above released the folder.
        DataFolderLock.Take(folder.FullName).Dispose();
    }

    /// <summary>
    /// The command line is split at spaces, so a value in a test cannot contain one. The folder is
    /// passed as an argument of its own, so its path may.
    /// </summary>
    private Settings Read(string commandLine, string culture = "en-GB") => Settings.Read(
        ["--data-dir", folder.FullName, .. commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
        new CultureInfo(culture));

    private void WriteFile(string json) => File.WriteAllText(Path.Combine(folder.FullName, Settings.FileName), json);
}
