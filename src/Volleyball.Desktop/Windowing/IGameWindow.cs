namespace Volleyball.Desktop.Windowing;

/// <summary>What a <see cref="GameLoop"/> needs of its window.</summary>
public interface IGameWindow
{
    bool CloseRequested { get; }

    bool IsMinimised { get; }

    /// <summary>Of the display that the window is on, in Hz.</summary>
    int RefreshRate { get; }

    /// <summary>Whether showing a frame waits for the display's next refresh.</summary>
    bool WaitsForDisplay { get; set; }

    /// <summary>Takes everything that has happened to the window since the last call.</summary>
    void PumpEvents(InputQueue input);

    /// <summary>Draws a frame and shows it.</summary>
    void Present(Runtime runtime);
}
