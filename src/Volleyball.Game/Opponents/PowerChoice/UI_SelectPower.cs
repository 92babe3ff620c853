/*
 * Holds one power and shows whether it is the chosen one. All enabled tiles listen to the static
 * event that a press raises, so one announcement lights the matching tile and resets the others
 * without a list of tiles. Initialize has to come first, because it sets the power that is
 * announced and compared.
 */
namespace Volleyball.Game.Opponents;

/// <summary>One power to choose for an online game.</summary>
public sealed class UI_SelectPower : Component
{
    /// <summary>Carries the chosen power and the player's level of it.</summary>
    public static Action<SuperPower, int>? OnSuperPowerSelected;

    public UI_SuperPowerIcon PowerImage = null!;
    public UI_SuperPowersLevelsProgress LevelsProgress = null!;
    public Image PowerBacgroundImage = null!;
    public Image LevelMeterImage = null!;
    public Sprite SelectedPowerBacground = null!;
    public Sprite DeselectedPowerBacground = null!;
    public Color SelectedPowerIconColor = Color.White;
    public Color DeselectedPowerIconColor = Color.White;
    public Color SelectedPowerShadowColor = Color.White;
    public Color DeselectedPowerShadowColor = Color.White;
    public Sprite SelectedLevelMeterSprite = null!;
    public Sprite DeselectedLevelMeterSprite = null!;

    private SuperPower power;
    private int level;

    /// <summary>
    /// Reads the player's level once and keeps it, so a later upgrade does not show here until this
    /// is called again.
    /// </summary>
    public void Initialize(SuperPower kind)
    {
        (power, level, Node.Name) = (kind, kind.PlayersLevel, kind.ToString());
        PowerImage.SuperPowerSprite = kind.Table.GetIcon();
        LevelsProgress.Initialize(kind.Table.GetMaxLevel(), level);
        // Starts unselected; the first selection has to be announced after the tiles exist.
        SetePanelState(false);
    }

    /// <summary>
    /// Does not change this tile directly; its own handler does so, as it does for the others.
    /// </summary>
    public void OnPowerSelected() => OnSuperPowerSelected?.Invoke(power, level);

    /// <summary>
    /// A tile that is disabled misses announcements and keeps the look it had.
    /// </summary>
    protected override void OnEnable() => OnSuperPowerSelected += OnAnyPowerSelected;

    protected override void OnDisable() => OnSuperPowerSelected -= OnAnyPowerSelected;

    private void OnAnyPowerSelected(SuperPower kind, int _) => SetePanelState(kind == power);

    private void SetePanelState(bool selected)
    {
        PowerBacgroundImage.Sprite = selected ? SelectedPowerBacground : DeselectedPowerBacground;
        PowerImage.SuperPowerIconShadow.Color = selected ? SelectedPowerShadowColor : DeselectedPowerShadowColor;
        PowerImage.SuperPowerIcon.Color = selected ? SelectedPowerIconColor : DeselectedPowerIconColor;
        LevelMeterImage.Sprite = selected ? SelectedLevelMeterSprite : DeselectedLevelMeterSprite;
    }
}
