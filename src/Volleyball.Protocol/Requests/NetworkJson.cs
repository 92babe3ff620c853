namespace Volleyball.Protocol;

/// <summary>The base of every request body: who is asking.</summary>
public class NetworkJson
{
    public string user_id = "";
    public bool ios;

    public string ToJson() => JsonFormat.ToJson(this);
}
