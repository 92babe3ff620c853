namespace Volleyball.Game.Matches;

/// <summary>A banner that fades in with a sound, stays for a moment and goes.</summary>
public abstract class MatchBanner : Component
{
    public float _visibleTime = 1;

    private CanvasPanelAnimation _panelAnimation = null!;

    protected abstract SoundClip? Announcement { get; }

    protected override void OnCreate() => _panelAnimation = Node.Get<CanvasPanelAnimation>();

    protected override void OnStart()
    {
        _panelAnimation.FadeIn();
        _panelAnimation.OnPanelShow.Register(OnShown);
        AudioController.instance.Play(Announcement);
    }

    private void OnShown()
    {
        _panelAnimation.OnPanelShow.Unregister(OnShown);
        After(_visibleTime, _panelAnimation.FadeOut);
    }
}

/// <summary>The set-ball or the match-ball banner, as its template has it.</summary>
public sealed class UI_MatchStateMessage : MatchBanner
{
    public SoundClip? StateAudio;

    protected override SoundClip? Announcement => StateAudio;
}
