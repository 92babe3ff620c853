/*
 * Runs the server until SIGINT or SIGTERM completes the stop task, then exits with 0, or with 1
 * and a line on the error stream when one of the listed exceptions ends it.
 */
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Volleyball.Server;
using Volleyball.Server.Hosting;

using var logging = LoggerFactory.Create(log => log
    .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "HH:mm:ss "))
    .AddFilter("Microsoft", LogLevel.Warning)
    .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None)); // A failed start is reported below, in one line.

var stop = new TaskCompletionSource();
// Registered before the server starts, so a signal during the start is remembered and ends the
// wait below at once.
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);

try
{
    var options = CommandLine.Parse(args) with { Logging = logging };
    await using var server = await GameServer.StartAsync(options);
    Console.WriteLine($"Listening on {string.Join(" and ", server.Addresses)} with data in {options.DataDir}");
    await stop.Task;
    return 0;
}
catch (Exception error) when (error is FormatException or ArgumentException or InvalidOperationException or IOException
    or UnauthorizedAccessException or SqliteException or System.Net.Sockets.SocketException)
{
    Console.Error.WriteLine($"The server cannot start: {error.Message}");
    return 1;
}

void RequestStop(PosixSignalContext signal)
{
    // Holds back the default handling, which would end the process before the server is disposed.
    // A second signal changes nothing, as the task is already complete.
    signal.Cancel = true;
    stop.TrySetResult();
}
