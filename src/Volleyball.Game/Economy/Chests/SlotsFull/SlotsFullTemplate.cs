/*
 * Builds two warnings on one shared popup: the full panel with a way to the slots, and the plain
 * message that only offers to play. Both show the boxes in the inventory, read once while
 * building, so a later change does not appear in an open popup. The controllers are created first,
 * because their methods become the button handlers.
 */
namespace Volleyball.Game.Economy;

/// <summary>The looks of the two full-slots warnings.</summary>
internal static class SlotsFullTemplate
{
    public static Node Build()
    {
        var panel = new UI_LootboxSlotsFullPanel
        {
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_click"),
            SlotsFullAudio = SoundClip.Load("Sounds/slots_full"),
        };
        // The buttons get no sound of their own, since the panel plays ButtonPressedAudio when it
        // closes.
        return Warning(panel, panel.OnBackAction,
            Button("ToSlots", "SlotsFull_Unlock", Palette.Blue, panel.OnUnlockButtonPressed).Sounding(null)
                .With(BoxCount()),
            Button("PlayAnyway", "SlotsFull_Play", Palette.Green, panel.OnPlayButtonPressed).Sounding(null));
    }

    public static Node BuildMessage()
    {
        var message = new NoFreeLootBoxSlotsMessage();
        return Warning(message, message.OnCloseButtonClick,
            Button("PlayAnyway", "SlotsFull_Play", Palette.Green, message.OnPlayButtonClick));
    }

    /// <summary>
    /// With destroyOnHide set, the controllers only need to fade out to get rid of the popup.
    /// </summary>
    private static Node Warning(Component controller, Action onClose, params Node[] buttons) =>
        Kit.Popup("SlotsFull", Texts.Get("SlotsFull_Title"), 1120, 700, onClose,
                Kit.Row(18, UserPreferences.instance.playerData.lootBoxesInInventory.lootBoxes.Select(Slot)).At(0, 150),
                Kit.Paragraph(Texts.Get("SlotsFull_Text"), 980, 160, 40).At(0, -60),
                Kit.Row(36, buttons).At(Anchor.Bottom, 0, 112))
            .Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true)
            .With(controller);

    /// <summary>The button that leads to the boxes tells how many wait there.</summary>
    private static Node BoxCount()
    {
        // The notifications object is both a component of the node and the source the badge reads,
        // so both places must hold the same instance.
        var badge = new NotificationObject { notifications = new MainMenuLootBoxesNotifications() };
        return new Node("BadgeOrigin", badge.notifications, badge).At(Anchor.TopRight, -16, -22)
            .Bind(out badge.notificationSpawnPoint);
    }

    private static Node Slot(LootBoxInInventory box) =>
        Kit.Patch(Palette.Sand, 190, 210).With(Kit.Picture(ChestArt.Picture(box.lootBoxType), 180, 180));

    private static Node Button(string name, string key, Tone tone, Action onClick) =>
        Kit.Button(name, Texts.Get(key), tone, onClick, 470, 104);
}
