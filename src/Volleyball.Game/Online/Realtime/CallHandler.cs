using System.Reflection;

namespace Volleyball.Game.Online;

/// <summary>Who may make a remote call. One from anybody else is dropped.</summary>
public enum Caller
{
    Anyone,
    Master,

    /// <summary>The owner of the view's object.</summary>
    Owner,
}

/// <summary>Who made a remote call, as the server vouches, and when on the room's clock.</summary>
public readonly record struct CallInfo(Participant Sender, double SentAt);

/// <summary>Runs the handler of a remote call, if the sender and the arguments are what it expects.</summary>
internal sealed class CallHandler(Caller allowed, Delegate handler)
{
    private readonly Type[] parameters = [.. handler.Method.GetParameters().Select(parameter =>
        parameter.ParameterType)];

    /// <summary>Answers why the call was dropped, or null when it ran.</summary>
    public string? TryRun(RemoteCall call, Participant sender, Participant? owner)
    {
        if ((allowed == Caller.Master && !sender.IsMaster) || (allowed == Caller.Owner && sender != owner))
            return $"the sender is not the {allowed}";

        object[] sent = parameters is [.., var last] && last == typeof(CallInfo)
            ? [.. call.Arguments, new CallInfo(sender, call.SentAt)]
            : call.Arguments;
        var arguments = sent.Zip(parameters, WireValue.Read).ToArray();
        if (sent.Length != parameters.Length || arguments.Contains(null))
            return "wrong arguments";

        if (handler.Target is not IDestroyable { IsDestroyed: true })
            handler.Method.Invoke(handler.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        return null;
    }
}
