using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Volleyball.Desktop.Rendering;
using Volleyball.Desktop.Startup;

namespace Volleyball.Desktop.Windowing;

/// <summary>
/// The native window, hidden until it is shown. It has no loop of its own, so that the game, a scenario and a
/// benchmark can each drive it.
/// </summary>
public sealed class DesktopWindow : IGameWindow, IDisposable
{
    private const string Title = "Volleyball";
    private const int F11 = 68;
    private const int UsualRefreshRate = 60;

    private readonly Xna.Game shell;
    private bool waitsForDisplay;

    private DesktopWindow(PixelSize size, bool vsync)
    {
        waitsForDisplay = vsync;
        shell = new Xna.Game { IsMouseVisible = true, IsFixedTimeStep = false, InactiveSleepTime = TimeSpan.Zero };
        var graphics = new Xna.GraphicsDeviceManager(shell)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = vsync,
        };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        shell.Window.Title = Title;
        shell.Window.AllowUserResizing = true;
        Sdl.SetWindowSize(Handle, size.Width, size.Height);
        Sdl.SetWindowPosition(Handle, Sdl.Centred, Sdl.Centred);
        Sdl.SetWindowMinimumSize(Handle, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        Renderer = new Renderer(shell.GraphicsDevice);
    }

    public Renderer Renderer { get; }

    public bool CloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Of the display that the window is on, in Hz.</summary>
    public int RefreshRate =>
        Sdl.GetCurrentDisplayMode(Sdl.GetWindowDisplayIndex(Handle), out var mode) == 0 && mode.RefreshRate > 0
            ? mode.RefreshRate
            : UsualRefreshRate;

    /// <summary>Whether showing a frame waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        get => waitsForDisplay;
        set
        {
            if (value != waitsForDisplay && Sdl.SetSwapInterval(value ? 1 : 0) == 0)
                waitsForDisplay = value;
        }
    }

    private nint Handle => shell.Window.Handle;

    private PixelSize Size
    {
        get
        {
            Sdl.GetWindowSize(Handle, out var width, out var height);
            return new PixelSize(width, height);
        }
    }

    /// <exception cref="StartupException">There is no display, or it has no OpenGL.</exception>
    public static DesktopWindow Open(PixelSize size, bool vsync = true)
    {
        if (!HasDisplay())
            throw new StartupException("There is no display to open a window on.");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        try
        {
            return new DesktopWindow(size, vsync);
        }
        catch (Exception cause) when (cause is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException("The display has no usable OpenGL driver.", cause);
        }
    }

    public void Show()
    {
        // A software driver learns the window's new size only at a frame's end, so the first frame would be drawn at
        // the size that the window was made with, and shown until the second.
        shell.GraphicsDevice.Present();
        Sdl.ShowWindow(Handle);
    }

    public void SetIcon(Sprite sprite)
    {
        const int side = 128;
        using var premultiplied = Artwork.Rasterise(sprite, SpriteFilter.None, new PixelSize(side, side));
        using var icon = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = premultiplied.PeekPixels();
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        var surface = Sdl.CreateSurface(
            icon.GetPixels(), side, side, 32, icon.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SetWindowIcon(Handle, surface);
        Sdl.FreeSurface(surface);
    }

    /// <summary>As the player can with the window's frame.</summary>
    public void Resize(PixelSize size)
    {
        if ((Sdl.GetWindowFlags(Handle) & Sdl.FullScreenDesktop) == Sdl.FullScreenDesktop)
            ToggleFullScreen();
        Sdl.SetWindowSize(Handle, size.Width, size.Height);
    }

    public void ToggleFullScreen() =>
        Sdl.SetWindowFullscreen(Handle, ~Sdl.GetWindowFlags(Handle) & Sdl.FullScreenDesktop);

    /// <summary>Takes everything that has happened to the window since the last call.</summary>
    public void PumpEvents(InputQueue input)
    {
        while (Sdl.PollEvent(out var heard) != 0)
        {
            switch (heard)
            {
                case { Type: SdlEventType.Quit } or { Type: SdlEventType.Window, Change: WindowChange.Close }:
                    CloseRequested = true;
                    break;
                case { Type: SdlEventType.Window, Change: >= WindowChange.Minimised and <= WindowChange.Restored }:
                    IsMinimised = heard.Change == WindowChange.Minimised;
                    break;
                case { Type: SdlEventType.KeyDown, ScanCode: F11, Repeat: 0 }:
                    ToggleFullScreen();
                    break;
                default:
                    InputTranslator.Translate(heard, Letterbox.Fit(Size), input);
                    break;
            }
        }
    }

    public void Present(Runtime runtime)
    {
        var (device, size) = (shell.GraphicsDevice, Size);
        device.PresentationParameters.BackBufferWidth = size.Width;
        device.PresentationParameters.BackBufferHeight = size.Height;
        device.ScissorRectangle = new Xna.Rectangle(0, 0, size.Width, size.Height);
        Renderer.Draw(runtime, size);
        device.Present();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        shell.Dispose();
    }

    private static bool HasDisplay()
    {
        // Asked first, because SDL's search for a display writes complaints of its own.
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            return false;

        // When it finds none, it falls back on drivers that show nothing.
        return Sdl.InitSubSystem(Sdl.Video) == 0
            && Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }
}
