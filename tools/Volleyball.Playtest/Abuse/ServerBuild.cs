using System.Diagnostics;

namespace Volleyball.Playtest.Abuse;

/// <summary>
/// The server program that an attack meets: this build's, or one built from an earlier revision of this repository,
/// so that one run shows what each rule changed.
/// </summary>
internal sealed record ServerBuild(string Name, string Program)
{
    public static ServerBuild Current { get; } =
        new("after", Path.Combine(AppContext.BaseDirectory, "Volleyball.Server.dll"));

    /// <summary>Builds the server of <paramref name="revision"/> once, and keeps it for later runs.</summary>
    public static ServerBuild Of(string revision)
    {
        var repository = FindRepository();
        var commit = Run("git", ["-C", repository, "rev-parse", "--verify", "--short=12", $"{revision}^{{commit}}"])
            ?? throw new StartupException($"No revision {revision} in {repository}; a shallow clone lacks it.");
        var folder = Path.Combine(Path.GetTempPath(), $"volleyball-server-{commit}");
        var program = Path.Combine(folder, "out", "Volleyball.Server.dll");
        if (File.Exists(program))
            return new("before", program);

        var source = Path.Combine(folder, "source");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(source);
        var archive = Path.Combine(folder, "source.tar");
        _ = Run("git", ["-C", repository, "archive", "--output", archive, commit])
            ?? throw new StartupException($"Could not export {commit}.");
        _ = Run("tar", ["-xf", archive, "-C", source]) ?? throw new StartupException($"Could not unpack {commit}.");
        var project = Path.Combine(source, "src", "Volleyball.Server", "Volleyball.Server.csproj");
        _ = Run("dotnet", ["build", project, "-c", "Release", "-o", Path.Combine(folder, "out"), "--nologo", "-v", "q"])
            ?? throw new StartupException($"The server of {commit} did not build.");
        return new("before", program);
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Volleyball.slnx")))
                return folder.FullName;
        }

        throw new StartupException("An earlier server is built from the repository, and this build lies outside one.");
    }

    // Answers what the program printed, or null when it failed.
    private static string? Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode == 0)
            return output.Result.Trim();
        Console.Error.WriteLine(output.Result + errors.Result);
        return null;
    }
}
