namespace Volleyball.Protocol;

/// <summary>Asks for the account's stored profile and progress.</summary>
public sealed class NetworkLogin : NetworkJson;

/// <summary>Creates the account under a nickname; <c>profile</c> is the worn skin.</summary>
public sealed class NetworkRegister(string name = "", int profile = 0) : NetworkJson
{
    public string name = name;
    public int profile = profile;
}

/// <summary>Changes the nickname.</summary>
public sealed class NetworkUpdatePlayerName(string name = "") : NetworkJson
{
    public string name = name;
}

/// <summary>Stores the world progress, encrypted under the progress key.</summary>
public sealed class NetworkSaveProgress(string progress = "") : NetworkJson
{
    public string progress = progress;
}

/// <summary>Names the device that receives the account's push messages.</summary>
public sealed class NetworkDeviceRegister(string device_id = "", string language = "") : NetworkJson
{
    public string device_id = device_id;
    public string language = language;
}

/// <summary>Reports the money that friends see when they choose a bid.</summary>
public sealed class NetworkSetUserMoney(int money = 0) : NetworkJson
{
    public int money = money;
}
