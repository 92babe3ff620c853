using System.Reflection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Volleyball.Engine.Hosting;

/// <summary>Everything a run takes from outside. The window and the tests each fill in their own.</summary>
public sealed record Host
{
    public required ResourceStore Resources { get; init; }

    /// <summary>The assemblies whose scenes and templates can be loaded by name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public ServiceRegistry Services { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Without an output, sound sources keep time silently.</summary>
    public ISoundOutput? Sound { get; init; }

    public string DataFolder { get; init; } = "";

    /// <summary>The English name of the system's language, such as "Polish".</summary>
    public string Language { get; init; } = "English";

    public bool DebugKeys { get; init; }

    /// <summary>Lets a fault in a hook end the run instead of only being logged.</summary>
    public bool Strict { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public Action<Uri>? OpenLink { get; init; }
}
