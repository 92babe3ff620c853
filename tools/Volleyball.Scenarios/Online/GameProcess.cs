using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Volleyball.Scenarios;

/// <summary>Runs a scenario in a process of its own, since one process holds only one game.</summary>
public static class GameProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <param name="script">A static method. Its argument and its result travel as JSON.</param>
    public static async Task<TResult> RunAsync<TArgument, TResult>(
        Func<TArgument, TResult> script, TArgument argument, CancellationToken cancellation = default)
    {
        var owner = script.Method.DeclaringType!;
        string[] arguments =
        [
            typeof(GameProcess).Assembly.Location,
            owner.Assembly.Location, owner.FullName!, script.Method.Name, JsonSerializer.Serialize(argument),
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // Idle threads that spin after each message would starve the other games on the machine.
            Environment = { ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0" },
        })!;
        try
        {
            var output = process.StandardOutput.ReadToEndAsync(cancellation);
            var errors = process.StandardError.ReadToEndAsync(cancellation);
            await process.WaitForExitAsync(cancellation).WaitAsync(Patience, cancellation).ConfigureAwait(false);
            return process.ExitCode == 0
                ? JsonSerializer.Deserialize<TResult>(await output.ConfigureAwait(false))!
                : throw new ScenarioException($"The other game failed: {await errors.ConfigureAwait(false)}");
        }
        finally
        {
            process.Kill();
        }
    }

    private static void Main(string[] args)
    {
        var script = Assembly.LoadFrom(args[0]).GetType(args[1])!
            .GetMethod(args[2], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!;
        var argument = JsonSerializer.Deserialize(args[3], script.GetParameters()[0].ParameterType);
        var result = script.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
        Console.WriteLine(JsonSerializer.Serialize(result));
    }
}
