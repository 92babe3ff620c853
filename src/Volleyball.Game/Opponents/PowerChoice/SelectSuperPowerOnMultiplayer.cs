namespace Volleyball.Game.Opponents;

/// <summary>Lets the player choose the power for an online game. Leaving it leads back to the main menu.</summary>
public sealed class SelectSuperPowerOnMultiplayer : Component, IBackAction
{
    /// <summary>The choice is made.</summary>
    public static Action? OnPlayButtonPressed;

    public IReadOnlyList<SuperPower> DisabledPowers = [];
    public Node contentTransform = null!;
    public Func<Node> selectPowerTemplate = null!;
    public CanvasPanelAnimation PanelAnimation = null!;

    private readonly Dictionary<SuperPower, UI_SelectPower> PowersButtons = [];
    private bool choiceIsMade;

    public void Show()
    {
        choiceIsMade = false;
        PanelAnimation.FadeIn();
    }

    public void OnPlayPressed()
    {
        // The panel still takes input until its fade begins, and a second press must not start a second search.
        if (!PanelAnimation.Interactable || choiceIsMade)
            return;
        choiceIsMade = true;
        OnPlayButtonPressed?.Invoke();
        PanelAnimation.FadeOut();
    }

    public void OnCloseButtonPressed()
    {
        Globals.instance.returnedFromRivalryTab = true;
        LoadingCanvasController.LoadScene(IMainMenu.SceneName);
    }

    public void OnBackAction() => OnCloseButtonPressed();

    protected override void OnCreate() => Globals.instance.backManager.RegisterObject(this);

    protected override void OnStart()
    {
        foreach (var power in SuperPowerDataManager.instance.GetSuperPowersByUnlockLevel().Except(DisabledPowers))
        {
            PowersButtons[power] = Scene.Spawn<UI_SelectPower>(selectPowerTemplate(), contentTransform);
            PowersButtons[power].Initialize(power);
        }

        var inUse = UserPreferences.instance.playerData.playerSuperPowers.inUseSuperPower;
        (PowersButtons.GetValueOrDefault(inUse) ?? PowersButtons[SuperPower.FireBall]).OnPowerSelected();
    }

    protected override void OnDisable() => Globals.instanceIfAlive?.backManager.UnregisterObject(this);
}
