namespace Volleyball.Protocol;

/// <summary>The moment for which a house ad is asked.</summary>
public enum AdType
{
    OnGameStart = 1,
    OnLevelFinished = 2,
    SpecialAd = 3,
}

/// <summary>How a house ad is presented.</summary>
public enum AdShowType
{
    FullScreen = 1,
}

/// <summary>A house ad, as the server describes it.</summary>
public sealed class AdJson
{
    /// <summary>Where ads are asked for, relative to the server's base address.</summary>
    public const string Path = "AdsData/GetAdData.php";

    public string AdImagePath = "";
    public string AdName = "";
    public AdShowType ShowType;
    public string AddictionalText = "";
    public string AdditionalIntValue = "";
    public string AdUrl = "";
    public string ButtonPressed = "";
    public string ButtonReleased = "";
}
