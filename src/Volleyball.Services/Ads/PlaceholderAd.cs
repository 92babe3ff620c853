using Volleyball.Engine.Timing;

namespace Volleyball.Services.Ads;

/// <summary>
/// A full-screen placeholder that counts down and holds the game still, as a real advertisement would. It can be closed
/// at any time and reports whether it was watched to its end.
/// </summary>
public sealed class PlaceholderAd(float seconds, Action<bool> closed) : Component, IBackAction
{
    internal Text countdown = null!;
    internal Bar progress = null!;
    internal Node running = null!;
    internal Node finished = null!;

    private float elapsed;
    private float timeScaleBefore;

    private bool Watched => elapsed >= seconds;

    public void OnBackAction()
    {
        if (IsDoomed)
            return;

        if (Time.Scale == 0)
            Time.Scale = timeScaleBefore;
        Node.Destroy();
        closed(Watched);
    }

    protected override void OnCreate()
    {
        (timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        ShowProgress();
    }

    protected override void OnFrame()
    {
        elapsed = MathF.Min(elapsed + Time.UnscaledDelta, seconds);
        ShowProgress();
    }

    private void ShowProgress()
    {
        countdown.Value = $"{MathF.Ceiling(seconds - elapsed)}";
        progress.Value = elapsed / seconds;
        (running.Active, finished.Active) = (!Watched, Watched);
    }
}
