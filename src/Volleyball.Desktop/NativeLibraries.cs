using System.Reflection;
using System.Runtime.InteropServices;

namespace Volleyball.Desktop;

/// <summary>Finds the SDL and OpenAL that come with MonoGame, whose file names differ between systems.</summary>
internal static class NativeLibraries
{
    public const string Sdl = "SDL2";
    public const string OpenAl = "openal";

    static NativeLibraries() => NativeLibrary.SetDllImportResolver(typeof(NativeLibraries).Assembly, Load);

    /// <summary>Call it before the first call into either library.</summary>
    public static void Register()
    {
        // The static constructor has done the work, exactly once.
    }

    private static nint Load(string name, Assembly assembly, DllImportSearchPath? paths) => name switch
    {
        Sdl when OperatingSystem.IsLinux() => NativeLibrary.Load("libSDL2-2.0.so.0", assembly, paths),
        Sdl when OperatingSystem.IsMacOS() => NativeLibrary.Load("libSDL2-2.0.0.dylib", assembly, paths),
        _ => 0,
    };
}
