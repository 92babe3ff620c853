using System.Security.Cryptography;

namespace Volleyball.Services.SignIn;

/// <summary>
/// Stands in for the games platform: a random player id and a secret, made at the first run and kept apart from the
/// profile in a file that only the user can read.
/// </summary>
public sealed class LocalIdentity(string id, string secret) : ISignIn
{
    public const string FileName = "identity.txt";

    public string Id => id;

    public string Secret => secret;

    public static LocalIdentity LoadOrCreate() => SaveFile.Read(FileName, Parse) ?? Create();

    // The platform knows no name: the player chooses one in the game.
    public void Authenticate(Action<PlatformUser?> done) =>
        MainThread.Current.Post(() => done(new PlatformUser(id, "")));

    private static LocalIdentity? Parse(string text) =>
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) is [var id,
        { Length: 64 } secret]
        && id.All(char.IsAsciiDigit) && secret.All(char.IsAsciiHexDigit)
            ? new LocalIdentity(id, secret)
            : null;

    private static LocalIdentity Create()
    {
        var id = RandomNumberGenerator.GetString("123456789", 1) + RandomNumberGenerator.GetString("0123456789", 17);
        var identity = new LocalIdentity(id, RandomNumberGenerator.GetHexString(64, lowercase: true));
        SaveFile.WriteNow(FileName, $"{identity.Id}\n{identity.Secret}\n");
        return identity;
    }
}
