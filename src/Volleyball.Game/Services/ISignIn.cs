namespace Volleyball.Game.Services;

/// <summary>The games platform, which knows who is playing.</summary>
public interface ISignIn
{
    /// <summary>Answers in a later frame, with null when signing in failed.</summary>
    void Authenticate(Action<PlatformUser?> done);
}

public sealed record PlatformUser(string Id, string Name);
