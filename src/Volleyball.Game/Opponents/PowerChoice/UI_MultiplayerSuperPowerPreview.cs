/*
 * Follows the static selection event while enabled and fills the picture, texts and level pips
 * from the chosen power's table.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Pictures and describes the power chosen for an online game.</summary>
public sealed class UI_MultiplayerSuperPowerPreview : Component
{
    public Image SuperPowerIconImage = null!;
    public UI_SuperPowersLevelsProgress SuperPowerLevel = null!;
    public Text SuperPowerNameText = null!;
    public Text SuperPowerDescriptionText = null!;

    /// <summary>
    /// Throws for a power without a level table, as Table does.
    /// </summary>
    public void ShowSuperPower(SuperPower kind)
    {
        SuperPowerIconImage.Sprite = kind.Table.GetPreviewImage();
        SuperPowerDescriptionText.Value = kind.Table.GetTranslatedSuperPowerDescription();
        SuperPowerNameText.Value = kind.Table.GetTranslatedSuperPowerName();
        SuperPowerLevel.Initialize(kind.Table.GetMaxLevel(), kind.PlayersLevel);
    }

    /// <summary>
    /// Paired with OnDisable; the event is static and would otherwise go on calling a disabled
    /// preview.
    /// </summary>
    protected override void OnEnable() => UI_SelectPower.OnSuperPowerSelected += OnSuperPowerSelected;

    protected override void OnDisable() => UI_SelectPower.OnSuperPowerSelected -= OnSuperPowerSelected;

    /// <summary>
    /// The level sent along is ignored, since ShowSuperPower looks it up itself.
    /// </summary>
    private void OnSuperPowerSelected(SuperPower kind, int _) => ShowSuperPower(kind);
}
