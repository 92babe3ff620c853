using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Volleyball.Playtest.Abuse;

/// <summary>A server alone in a process of its own, on a free loopback port and an empty data folder.</summary>
internal sealed partial class TargetServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process process;
    private readonly string[] settings;

    private TargetServer(ServerBuild build, Process process, Uri address, DirectoryInfo data, string[] settings)
    {
        (Build, this.process, Address, Data, this.settings) = (build, process, address, data, settings);
    }

    public ServerBuild Build { get; }

    public Uri Address { get; }

    public DirectoryInfo Data { get; }

    /// <summary>Whether the server's process is still alive.</summary>
    public bool Running => !process.HasExited;

    public string DatabaseFile => Path.Combine(Data.FullName, "server.db");

    /// <summary>The server's resident memory; nothing once it has died.</summary>
    public long MemoryBytes
    {
        get
        {
            if (!Running)
                return 0;
            var status = File.ReadAllText($"/proc/{process.Id}/status");
            return long.Parse(ResidentKilobytes().Match(status).Groups[1].Value) * 1024;
        }
    }

    /// <summary>The processor time that the server has used so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return Running ? process.TotalProcessorTime : TimeSpan.Zero;
        }
    }

    /// <param name="settings">More of the server's command line, such as limits.</param>
    public static TargetServer Start(ServerBuild build, DirectoryInfo? data = null, params string[] settings)
    {
        data ??= Directory.CreateTempSubdirectory("volleyball-abuse-");
        string[] arguments =
            [build.Program, "--urls", "http://127.0.0.1:0", "--data-dir", data.FullName, .. settings];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_gcServer"] = "1" },
        })!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();

        var line = process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        if (line is null || Listening().Match(line) is not { Success: true } listening)
        {
            process.Kill();
            throw new StartupException($"The server did not start: {line}");
        }

        // The log goes on; whoever reads nothing of it must not stall the server.
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        return new TargetServer(build, process, new Uri(listening.Groups[1].Value), data, settings);
    }

    /// <summary>Stops the server and starts another on the same data folder.</summary>
    public TargetServer Restart()
    {
        Stop();
        return Start(Build, Data, settings);
    }

    public void Dispose()
    {
        Stop();
        Data.Delete(recursive: true);
    }

    private void Stop()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    [GeneratedRegex(@"^Listening on (http://\S+/)")]
    private static partial Regex Listening();

    [GeneratedRegex(@"VmRSS:\s+(\d+) kB")]
    private static partial Regex ResidentKilobytes();
}
