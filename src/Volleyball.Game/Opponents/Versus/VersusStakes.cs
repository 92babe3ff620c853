namespace Volleyball.Game.Matches;

/// <summary>The two stakes at the foot of a splash, which fly together into the prize.</summary>
internal sealed class VersusStakes
{
    public const float Y = -440, X = 490;

    private const float FlightTime = 0.35f;

    // Each stake flies inside a holder of its own, so that its own place stays free to be moved.
    private readonly Node leftFlight = new("LeftStake"), rightFlight = new("RightStake");
    private readonly Node prize;

    public VersusStakes(out Text left, out Text right, out Text total)
    {
        LeftPanel = leftFlight.Add(Stake(320, 44).At(-X, Y).Bind(out left));
        RightPanel = rightFlight.Add(Stake(320, 44).At(X, Y).Bind(out right));
        prize = new Node("Prize",
            Kit.Rays(Palette.Gold, 440),
            Stake(400, 62, Palette.Gold).Bind(out total),
            Kit.Label(Texts.Get("Versus_Prize"), 36, 300).At(0, 66)).At(0, Y + 6).Scaled(0);
        Root = new Node("Stakes", leftFlight, rightFlight, prize);
    }

    public Node Root { get; }

    public Node LeftPanel { get; }

    public Node RightPanel { get; }

    /// <summary>The animator states from the trigger on; they begin with "Staked".</summary>
    public AnimatorState[] States(string trigger, Action? onFlight, Action onClash) =>
    [
        new AnimatorState("Staked").OnTrigger(trigger, "Ready"),
        new AnimatorState("Ready", 0.9f).Then("Flying"),
        new AnimatorState("Flying", FlightTime, Fly).Event(0, () => onFlight?.Invoke()).Then("Merged"),
        new AnimatorState("Merged", 0.4f, t => prize.Scaled(Ease.OutBack.At(t))).Event(0, onClash),
    ];

    private static Node Stake(float width, float size, Tone? tone = null) =>
        Kit.Plate(tone ?? Palette.Indigo, width, size * 1.7f, size * 0.85f).With(
            Kit.Icon("coin", size * 2).At(Anchor.Left, size * 0.6f, 0),
            Kit.Label("", size, width - (size * 2.3f)).At(size * 0.55f, 2));

    private void Fly(float t)
    {
        leftFlight.At(X * Ease.InBack.At(t), 0);
        rightFlight.At(-leftFlight.AnchoredPosition);
        leftFlight.Active = rightFlight.Active = t < 1;
    }
}
