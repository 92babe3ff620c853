using Microsoft.Extensions.Configuration;

namespace Volleyball.Server.Hosting;

/// <summary>The settings of a server that runs on its own.</summary>
internal static class CommandLine
{
    private const string DefaultUrls = "http://127.0.0.1:5080";
    private static readonly string[] Known = ["urls", "data-dir", "house-ads", CipherSettings.Section];

    /// <exception cref="FormatException">A setting is unknown or unusable.</exception>
    public static ServerOptions Parse(string[] args)
    {
        var settings = new ConfigurationBuilder().AddCommandLine(args).Build();
        if (settings.GetChildren().FirstOrDefault(setting => !Known.Contains(setting.Key)) is { } unknown)
            throw new FormatException($"--{unknown.Key} is not one of --{string.Join(", --", Known)}:KEY.");

        var cipher = settings.GetSection(CipherSettings.Section).Get<CipherSettings>() ?? CipherSettings.Default;
        if (cipher.FindProblem() is { } problem)
            throw new FormatException(problem);

        return new ServerOptions(Path.GetFullPath(settings["data-dir"] ?? DefaultDataDir()))
        {
            Urls = settings["urls"] ?? DefaultUrls,
            HouseAds = settings.GetValue("house-ads", defaultValue: true),
            Cipher = cipher,
        };
    }

    private static string DefaultDataDir() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create),
        "VolleyballServer");
}
