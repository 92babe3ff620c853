/*
 * Shows a number of seconds on a text, lowers it by one each real second in a routine, and raises
 * a subject at zero.
 */
namespace Volleyball.Game.Core;

/// <summary>Counts real seconds down on a text, as "01:15" or "01:02:05".</summary>
public sealed class CountdownTimer : Component
{
    public readonly Subject OnCountdownFinished = new();

    public Text coundownText = null!;

    public void InitializeCountdown(int seconds)
    {
        // Without this, a second call would leave two countdowns writing to the same text.
        StopRoutines();
        StartRoutine(Count(Math.Max(0, seconds)));
    }

    private IEnumerator<Wait> Count(int secondsLeft)
    {
        Show(secondsLeft);
        // The wait precedes the test, so a start at 0 still takes a second to finish.
        do
        {
            yield return Wait.RealSeconds(1);
            Show(secondsLeft = Math.Max(0, secondsLeft - 1));
        }
        while (secondsLeft > 0);
        OnCountdownFinished.Rise();
    }

    private void Show(int seconds) =>
        coundownText.Value =
            $"{(seconds >= 3600 ? $"{seconds / 3600:00}:" : "")}{seconds % 3600 / 60:00}:{seconds % 60:00}";
}
