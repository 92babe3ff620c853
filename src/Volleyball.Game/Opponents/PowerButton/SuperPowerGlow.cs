/*
 * Runs in two phases that share the image's opacity and the node's scale. Play fades in by a
 * tween, and only when that ends does PlayGlowAnimation let OnFrame start pulsing. Stop ends the
 * pulse and fades out. Visible says which way the last fade went, and Playing says whether OnFrame
 * may write.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The light behind a charged superpower: it swells into view and then pulses.</summary>
public sealed class SuperPowerGlow : Component
{
    /// <summary>Half a pulse, in seconds.</summary>
    public float _animationTime = 0.5f;
    public Vector2 _minimalScale = new(0.7f);
    public Vector2 _maximalScale = Vector2.One;
    public float _minimalAlpha = 0.7f;
    public float _maximalAlpha = 1;

    /// <summary>
    /// How far the fade has come, from 0 to 1. Pulsing leaves it alone.
    /// </summary>
    private float _glowProgress;
    private bool _deacreasing;
    private float _stateTime;

    public bool Playing { get; set; }

    public bool Visible { get; set; }

    // Found on use: the top bar stops a glow whose node has never been active.
    private Image _image => field ??= Node.Get<Image>();

    public void Play()
    {
        if (Visible)
            return;
        Visible = true;
        FadeTo(1).Then(PlayGlowAnimation);
    }

    public void Stop()
    {
        if (!Visible)
            return;
        // Playing is cleared before the fade, or OnFrame would overwrite its scale and opacity.
        Playing = Visible = false;
        FadeTo(0);
    }

    protected override void OnCreate() => SetVisible(_glowProgress);

    protected override void OnFrame()
    {
        if (!Playing)
            return;
        _stateTime += Time.Delta;
        var t = _stateTime / _animationTime;
        // A quarter of a second into a growing half pulse of 0.5, size is 0.5 and the scale 0.85.
        var size = _deacreasing ? 1 - t : t;
        Node.LocalScale = Num.Lerp(_minimalScale, _maximalScale, size);
        _image.Alpha = Num.Lerp(_minimalAlpha, _maximalAlpha, size);
        if (t >= 1)
            (_stateTime, _deacreasing) = (0, !_deacreasing);
    }

    private Tween FadeTo(float target)
    {
        // Ends the running fade so that two do not compete; the new one goes on from
        // _glowProgress.
        Node.StopTweens();
        return Node.Tween(_glowProgress, target, SetVisible);
    }

    /// <summary>
    /// Starts by shrinking, because the fade has just ended at full size and opacity.
    /// </summary>
    private void PlayGlowAnimation() => (Playing, _deacreasing, _stateTime) = (true, true, 0);

    private void SetVisible(float value)
    {
        _image.Alpha = _glowProgress = value;
        Node.Scaled(value);
    }
}
