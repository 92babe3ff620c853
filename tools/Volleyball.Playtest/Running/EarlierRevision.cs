using System.Diagnostics;

namespace Volleyball.Playtest.Running;

/// <summary>
/// A project as an earlier revision of this repository builds it, kept in the temporary folder for later runs, so
/// that one run can measure a program before a change beside the program after it.
/// </summary>
internal static class EarlierRevision
{
    /// <summary>Builds the project of <paramref name="revision"/> once, and answers the path of its program.</summary>
    /// <param name="project">The project's folder, from the repository's root, such as "src/Volleyball.Server".</param>
    public static string Build(string revision, string project)
    {
        var repository = FindRepository();
        var commit = Run("git", ["-C", repository, "rev-parse", "--verify", "--short=12", $"{revision}^{{commit}}"])
            ?? throw new StartupException($"No revision {revision} in {repository}; a shallow clone lacks it.");
        var name = Path.GetFileName(project);
        var folder = Path.Combine(Path.GetTempPath(), $"volleyball-{name}-{commit}");
        var source = Path.Combine(folder, "source");

        // In the revision's own tree, where its programs find what lies beside them in the repository.
        var program = Path.Combine(source, "artifacts", "bin", name, "release", name + ".dll");
        var built = Path.Combine(folder, "built");
        if (File.Exists(built))
            return program;

        Console.Error.WriteLine($"Building {name} of {revision}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(source);
        var archive = Path.Combine(folder, "source.tar");
        _ = Run("git", ["-C", repository, "archive", "--output", archive, commit])
            ?? throw new StartupException($"Could not export {commit}.");
        _ = Run("tar", ["-xf", archive, "-C", source]) ?? throw new StartupException($"Could not unpack {commit}.");
        _ = Run("dotnet", ["build", Path.Combine(source, project), "-c", "Release", "--nologo", "-v", "q"])
            ?? throw new StartupException($"{name} of {commit} did not build.");

        if (!File.Exists(program))
            throw new StartupException($"{name} of {commit} has no {program}.");

        // Marked only once whole, so that an interrupted build is not taken for a finished one.
        File.WriteAllText(built, commit);
        return program;
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Volleyball.slnx")))
                return folder.FullName;
        }

        throw new StartupException("An earlier revision is built from the repository, and this build lies outside one.");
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
