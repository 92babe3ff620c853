namespace Volleyball.Engine.Hosting;

/// <summary>What the game may ask of the application it runs in.</summary>
public static class App
{
    public static string DataFolder => Runtime.Current.Host.DataFolder;

    /// <inheritdoc cref="Host.Language"/>
    public static string Language => Runtime.Current.Host.Language;

    public static bool DebugKeys => Runtime.Current.Host.DebugKeys;

    /// <summary>True while a run is shutting down and destroying its objects.</summary>
    public static bool IsQuitting => Runtime.Current.IsShuttingDown;

    public static T Service<T>() where T : class => Runtime.Current.Host.Services.Get<T>();

    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Frames a second at most; 0 leaves the pace to the display. A faster display waits between frames.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = Math.Max(0, value);
    }

    /// <summary>
    /// Opens a web address in the browser, or a link of an installed app's own scheme when one is named. Anything else
    /// is refused.
    /// </summary>
    public static bool OpenLink(string? address, string? appScheme = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link)
            || (link.Scheme is not ("http" or "https") && link.Scheme != appScheme))
        {
            Log.Warning($"Not a web address: {address}");
            return false;
        }

        Runtime.Current.Host.OpenLink?.Invoke(link);
        return true;
    }
}
