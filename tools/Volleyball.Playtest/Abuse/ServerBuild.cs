using Volleyball.Playtest.Running;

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
    public static ServerBuild Of(string revision) => new("before", EarlierRevision.Build(revision, "src/Volleyball.Server"));
}
