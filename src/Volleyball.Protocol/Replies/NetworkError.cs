namespace Volleyball.Protocol;

/// <summary>The status that every reply carries; below 0 the request was refused.</summary>
public class NetworkError
{
    public const int Accepted = 1;
    public const int Refused = -1;
    public const int UnknownUser = -2;

    public int result;
}

/// <summary>The verdict on a nickname.</summary>
public sealed class NetworkNicknameError
{
    public bool is_bad;
    public bool is_taken;

    public bool IsNicknameError() => is_bad || is_taken;
}
