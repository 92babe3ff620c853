using Microsoft.Extensions.Logging.Abstractions;
using Volleyball.Desktop.Audio;

namespace Volleyball.Playtest.Running;

/// <summary>
/// Plays a gallery page in the window at its true speed, then leaves the game to the keys and the mouse.
/// </summary>
internal sealed class LiveCommand : ICommand
{
    public string Usage => "live PAGE [--language NAME] [--window WxH]";

    public bool Run(Arguments arguments)
    {
        var pages = Page.Matching(arguments.Subject);
        var page = pages is [var only] ? only : Array.Find(pages, page => page.IsCalled(arguments.Subject))
            ?? throw new StartupException($"Choose one of {string.Join(", ", pages.Select(page => page.Name))}.");
        using var window = DesktopWindow.Open(arguments.Window);
        using var speaker = new Speaker(NullLogger.Instance);
        using var view = new WindowView(window);
        using var game = new Scenario(new ScenarioOptions
        {
            Language = arguments.Languages[0],
            FramesPerSecond = window.RefreshRate,
            RealTime = true,
            DebugKeys = true,
            Sound = speaker,
            View = view,
        });
        window.Show();
        try
        {
            page.Play(game);
            while (!game.Runtime.QuitRequested)
                game.Frames();
        }
        catch (OperationCanceledException) when (window.CloseRequested)
        {
            // Closing the window is the usual way out.
        }

        return true;
    }
}
