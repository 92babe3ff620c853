using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Volleyball.Desktop;
using Volleyball.Desktop.Rendering;
using Volleyball.Desktop.Startup;

NativeHeap.Economise();

// The first picture costs a quarter of a second, which can pass while the window opens.
Artwork.Prepare(Sprite.Solid);

// Saves, requests and content must read the same whatever the system's region.
var systemCulture = CultureInfo.CurrentUICulture;
var systemFormats = CultureInfo.CurrentCulture;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

using var stop = new CancellationTokenSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);

try
{
    var settings = Settings.Read(args, systemCulture) with { Formats = systemFormats };
    using var folderLock = DataFolderLock.Take(settings.DataDir);
    WarmUp.ReplayLastStart(settings.DataDir);
    _ = WarmUp.CompileRecords();
    using var log = new LogFile(settings.DataDir);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        log.LogCritical(crash.ExceptionObject as Exception, "Crashed");
        if (!SaveFile.Flush(TimeSpan.FromSeconds(5)))
            log.LogCritical("The last saves could not be finished.");
    };
    try
    {
        DesktopGame.Play(settings, log, stop.Token);
    }
    finally
    {
        // Saves are written in the background: the last of them, those of quitting included, end before the process.
        SaveFile.Flush();
    }

    return 0;
}
catch (Exception problem) when (problem is StartupException or ResourceException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

void RequestStop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stop.Cancel();
}
