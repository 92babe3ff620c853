namespace Volleyball.Game.Opponents;

/// <summary>A debugging aid: lists every kind of superpower in the drop-down beside it.</summary>
public sealed class TestSelectPower : Component
{
    public SuperPowerController? Controller { get; private set; }

    public void Initialize(SuperPowerController controller) => Controller = controller;

    protected override void OnCreate() => Node.Get<Dropdown>().Options = Enum.GetNames<SuperPower>();
}

/// <summary>A debugging aid: fills the image beside it as a player's superpower charges.</summary>
public sealed class TestAbilityPowerLoadingIndicator : Component
{
    private Player? player;

    public void Initialize(Player watched) => player = watched;

    protected override void OnFrame()
    {
        if (player.IsAlive())
            Node.Get<Image>().FillAmount = player.SuperPowerLoadingController.Progress;
    }
}
