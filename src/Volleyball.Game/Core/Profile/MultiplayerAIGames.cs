using System.Globalization;

namespace Volleyball.Game.Core;

/// <summary>The games against a substitute opponent that a profile has had on one day.</summary>
public sealed class MultiplayerAIGames
{
    // The American form, spelled out so that it does not depend on the system's culture data.
    private const string DatePattern = "M/d/yyyy h:mm:ss tt";

    public string date = "";
    public int count;

    public bool AIGameAllowed()
    {
        if (string.IsNullOrEmpty(date))
            return true;

        if (!DateTime.TryParse(date, CultureInfo.InvariantCulture, out var last))
        {
            Log.Error("Pasing DateTime failed");
            return true;
        }

        // The whole date: the same day of another year is a new day too.
        if (last.Date != Time.LocalNow.Date)
            count = 0;
        return count < MultiplayerGameData.MAX_AI_PER_DAY;
    }

    public void AIGameStarted()
    {
        date = Time.LocalNow.ToString(DatePattern, CultureInfo.InvariantCulture);
        count++;
    }
}
