namespace Volleyball.Services;

/// <summary>Where the game server is, and the secret by which it knows this player.</summary>
public sealed record ServerAccess(Uri Address, string Secret)
{
    public string Authorization => $"Bearer {Secret}";

    // Keeps the secret out of any log line that prints this.
    public override string ToString() => Address.ToString();
}
