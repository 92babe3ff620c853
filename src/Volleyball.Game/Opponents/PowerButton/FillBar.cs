/*
 * Clamps a fraction to 0 to 1, shows it on its own node's image, and announces when it is full.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Shows a fraction on the filled image beside it.</summary>
public sealed class FillBar : Component
{
    public readonly Subject OnBarFilled = new();

    public Image _emptyImage = null!;

    private Image _image = null!;

    public float Fill
    {
        get;
        set
        {
            _image.FillAmount = field = Num.Clamp01(value);
            _emptyImage.Enabled = field < 1;
            // Clamping makes the exact comparison work; setting a full bar to 1 again raises this
            // again.
            if (field == 1)
                OnBarFilled.Rise();
        }
    }

    public void AddFill(float amount)
    {
        // A full bar ignores additions, so they do not repeat OnBarFilled.
        if (Fill < 1)
            Fill += amount;
    }

    public void ResetFill() => Fill = 0;

    protected override void OnCreate() => _image = Node.Get<Image>();
}
