namespace Volleyball.Game.Ui;

/// <summary>Stretches a rounded fill across its parent, from the left.</summary>
public sealed class Bar(Node fill) : Component
{
    public Image Fill => fill.Get<Image>();

    /// <summary>0..1.</summary>
    public float Value { get; set => field = Num.Clamp01(value); }

    protected override void OnLayout()
    {
        // Never narrower than it is tall, so that a small value is a dot and not a sliver.
        var track = fill.Parent!.Size;
        fill.Active = Value > 0;
        fill.Pivoted(Anchor.Left).At(Anchor.Left, 0, 0).Sized(MathF.Max(track.Y, track.X * Value), track.Y);
    }
}
