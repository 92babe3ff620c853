/*
 * OnClick flips the state through Show, which sets picture and knob together, and OnStart shows
 * the first state without a slide. ProfileToggleButton replaces the source of that first state
 * with a saved setting and stores each click.
 */
namespace Volleyball.Game.Core;

/// <summary>A switch whose knob slides between off and on.</summary>
public class ToggleButton : Component
{
    public Image image = null!;
    public Sprite spriteOn = null!, spriteOff = null!;
    public Vector2 positionOn, positionOff;
    public float slideTime = 1;
    public bool isOn;

    public virtual void OnClick() => Show(!isOn, showAnimation: true);

    protected override void OnStart() => SetStartState();

    protected virtual void SetStartState() => Show(isOn, showAnimation: false);

    protected virtual void Show(bool on, bool showAnimation)
    {
        isOn = on;
        image.Sprite = on ? spriteOn : spriteOff;
        // A slide still running from an earlier click would go on overwriting the position set
        // below.
        image.Node.StopTweens();
        var (from, to) = on ? (positionOff, positionOn) : (positionOn, positionOff);
        image.Node.AnchoredPosition = showAnimation ? from : to;
        if (showAnimation)
            image.Node.TweenPosition(to).Over(slideTime, Ease.OutBack);
    }
}

/// <summary>A switch that stands for a setting of the profile. Applying it to the audio is up to its panel.</summary>
public abstract class ProfileToggleButton : ToggleButton
{
    /// <summary>
    /// Returning a reference lets this class both read the setting and write it, while a subclass
    /// only names the field.
    /// </summary>
    protected abstract ref bool Setting { get; }

    public override void OnClick()
    {
        // The base call flips isOn first, so the setting receives the new state.
        base.OnClick();
        Setting = isOn;
        UserPreferences.instance.Save();
    }

    protected override void SetStartState() => Show(Setting, showAnimation: false);
}

public sealed class MusicButton : ProfileToggleButton
{
    protected override ref bool Setting => ref UserPreferences.instance.playerData.music;
}

public sealed class SoundButton : ProfileToggleButton
{
    protected override ref bool Setting => ref UserPreferences.instance.playerData.sound;
}
