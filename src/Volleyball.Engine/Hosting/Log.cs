using Microsoft.Extensions.Logging;

namespace Volleyball.Engine.Hosting;

/// <summary>The run's log. Lines written outside a run go nowhere.</summary>
public static class Log
{
    public static void Info(string line) => Write(LogLevel.Information, line, null);

    public static void Warning(string line) => Write(LogLevel.Warning, line, null);

    public static void Error(string line, Exception? cause = null) => Write(LogLevel.Error, line, cause);

    /// <summary>Reports a bug or broken content: the game logs it and goes on, a strict run ends.</summary>
    public static void Fault(Exception fault)
    {
        if (Runtime.Running?.Host.Strict != false)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        Error(fault.Message, fault);
    }

    /// <summary>Calls game code from the loop, so that its faults cannot stop the frame.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault) when (Runtime.Running?.Host.Strict == false)
        {
            Error(fault.Message, fault);
        }
    }

    internal static void Guard(Action call) => Guard(call, static call => call());

    private static void Write(LogLevel level, string line, Exception? cause) =>
        Runtime.Running?.Host.Logger.Log(level, default, line, cause, static (line, _) => line);
}
