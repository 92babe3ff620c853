/*
 * Switches between two screens that are spawned on demand, with at most one referenced at a time.
 * A toggle change calls its handler, which hides the old screen, spawns the new one and then sets
 * both toggles to match. The two screen fields, not the toggles, are the truth about which tab is
 * chosen.
 */
namespace Volleyball.Game.Economy;

/// <summary>The main menu's chests tab, which switches between the player's slots and the shop.</summary>
public sealed class UI_LootboxMenu : Component
{
    public Func<Node> lootboxShopTemplate = null!;
    public Func<Node> lootboxEquipmentTemplate = null!;
    public Toggle shopTabButton = null!;
    public Toggle equipmentTabButton = null!;
    public SoundClip? ButtonPressedAudio;

    private UI_LootboxShop? lootboxShop;
    private UI_LootboxEquipment? lootboxEquipment;

    public bool isPanelHiding { get; private set; }

    public void OnLootboxEquipmentStateChange(bool isOpen)
    {
        // The null check also stops re-entry: the field is set before ShowChosenTab touches the
        // toggles, so a Changed event raised there opens nothing again.
        if (isOpen && lootboxEquipment is null && !isPanelHiding)
            lootboxEquipment = Open<UI_LootboxEquipment>(lootboxEquipmentTemplate);
        ShowChosenTab();
    }

    public void OnLootboxShopStateChange(bool isOpen)
    {
        if (isOpen && lootboxShop is null && !isPanelHiding)
            lootboxShop = Open<UI_LootboxShop>(lootboxShopTemplate);
        ShowChosenTab();
    }

    /// <summary>
    /// The flag goes up first, so a toggle event during the fade cannot spawn a new screen.
    /// </summary>
    public void HidePanel()
    {
        isPanelHiding = true;
        HideScreens();
        Node.Get<CanvasPanelAnimation>().FadeOut();
    }

    protected override void OnStart()
    {
        if (isPanelHiding)
            return;
        // The handlers must be attached before a toggle is switched on at the end, because that
        // change opens the first screen.
        equipmentTabButton.Changed += OnLootboxEquipmentStateChange;
        shopTabButton.Changed += OnLootboxShopStateChange;
        Node.Get<CanvasPanelAnimation>().FadeIn();

        // Three boxes and no recent purchase open the slots; no boxes, or a purchase just made,
        // open the shop. The purchase flag counts for one visit and is cleared after it is read.
        var showSlots = LootBoxesManager.instance.GetLootBoxesInInventoryCount() > 0
            && !Globals.instance.afterLootboxBought;
        Globals.instance.afterLootboxBought = false;
        (showSlots ? equipmentTabButton : shopTabButton).IsOn = true;
    }

    private T Open<T>(Func<Node> template) where T : Component
    {
        AudioController.instance.Play(ButtonPressedAudio);
        HideScreens();
        return Scene.Spawn<T>(template());
    }

    /// <summary>
    /// Clears both fields at once, while the old screen may still be fading. ShowChosenTab would
    /// otherwise mark two tabs as chosen.
    /// </summary>
    private void HideScreens()
    {
        lootboxShop.IfAlive()?.Hide();
        lootboxEquipment.IfAlive()?.Hide();
        (lootboxShop, lootboxEquipment) = (null, null);
    }

    // Also turns a toggle back on when the chosen tab is pressed again.
    private void ShowChosenTab()
    {
        Show(equipmentTabButton, lootboxEquipment is not null);
        Show(shopTabButton, lootboxShop is not null);

        static void Show(Toggle tab, bool isChosen)
        {
            tab.IsOn = isChosen;
            tab.Node.Get<ButtonLook>().Tone = isChosen ? Palette.Orange : Palette.Indigo;
        }
    }
}
