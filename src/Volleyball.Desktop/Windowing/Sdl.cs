/*
 * Declares the SDL functions, flags and structures that DesktopWindow uses for its display,
 * events, size, full screen and icon. Most functions that return an int report success as 0, and
 * their callers check for it or fall back.
 */
using System.Runtime.InteropServices;

namespace Volleyball.Desktop.Windowing;

/// <summary>
/// The little of SDL that is called directly. MonoGame only samples the mouse once a frame, which loses quick clicks,
/// and does not say when its window is minimised.
/// </summary>
internal static partial class Sdl
{
    public const uint Video = 0x20;
    /// <summary>
    /// Two bits, of which 0x1 alone means another kind of full screen, so a test must compare the
    /// whole mask, as DesktopWindow.Resize does.
    /// </summary>
    public const uint FullScreenDesktop = 0x1001;
    public const int Centred = 0x2FFF0000;

    private const string Library = NativeLibraries.Sdl;

    /// <summary>
    /// An explicit static constructor runs before the first call of a method here, so Register
    /// comes before any use of the library.
    /// </summary>
    static Sdl() => NativeLibraries.Register();

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint parts);

    /// <summary>
    /// A pointer rather than a string, because SDL owns the text and the marshaller would free it.
    /// It is null when no video driver is running.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 1 with an event taken from the queue and 0 once it is empty, which ends the loop in
    /// PumpEvents.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial int SetWindowFullscreen(nint window, uint mode);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    /// <summary>
    /// Acts on the OpenGL context current on the calling thread, so it fails without one.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int SetSwapInterval(int interval);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int display, out DisplayMode mode);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay in place until
    /// FreeSurface.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// SDL fills this in directly, so the order and types of the fields must match its
    /// SDL_DisplayMode. A RefreshRate of 0 means unknown.
    /// </summary>
    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
