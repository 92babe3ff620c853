namespace Volleyball.Game.Ui;

/// <summary>Shows and sounds the state of the <see cref="Button"/> beside it.</summary>
public abstract class PressLook : Component
{
    private const float Speed = 14;

    private float pressed;
    private float hovered;

    public string? Sound { get; set; } = "Sounds/ui_click";

    protected Button Button { get; private set; } = null!;

    protected override void OnCreate()
    {
        Button = Node.Get<Button>();
        Button.Clicked += () => AudioController.instance.Play(Sound is null ? null : SoundClip.Load(Sound));
    }

    protected override void OnLayout()
    {
        var step = Speed * Time.UnscaledDelta;
        pressed = Button.IsPressed ? 1 : Num.MoveTowards(pressed, 0, step);
        hovered = Num.MoveTowards(hovered, Button.IsHovered ? 1 : 0, step);
        Show(pressed, hovered);
    }

    /// <summary>Both amounts run from 0 to 1.</summary>
    protected abstract void Show(float pressed, float hovered);
}

/// <summary>
/// A face that lights up under the mouse, sinks onto its lip when pressed and is pale when switched off.
/// </summary>
public sealed class ButtonLook(Tone tone, float radius, Func<Color, float, Sprite> faceShape) : PressLook
{
    internal Image face = null!;
    internal Image lip = null!;

    private Tone? shown;

    public Tone Tone { get; set; } = tone;

    protected override void Show(float pressed, float hovered)
    {
        var tone = Button.Interactable ? Tone : Palette.Off;
        if (tone != shown)
            (shown, face.Sprite, lip.Sprite) =
                (tone, faceShape(tone.Face, radius), Shapes.Outlined(tone.Shade, radius));
        face.Flash = 0.16f * hovered;
        face.Node.AnchoredPosition = new Vector2(0, -0.8f * Kit.Lip * pressed);
    }
}

/// <summary>A card that swells under the mouse and shrinks when pressed, on top of any other scaling.</summary>
public sealed class SwellLook : PressLook
{
    private float applied = 1;

    /// <summary>Switch it off for a card whose press changes nothing.</summary>
    public bool Moves { get; set; } = true;

    protected override void Show(float pressed, float hovered)
    {
        var scale = Moves ? 1 + (0.03f * hovered) - (0.07f * pressed) : 1;
        Node.LocalScale *= scale / applied;
        applied = scale;
    }
}
