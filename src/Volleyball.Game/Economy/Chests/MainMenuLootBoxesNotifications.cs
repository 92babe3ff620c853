/*
 * Shows the number of boxes in the inventory as a notification and keeps it in the player data,
 * until a press on the button clears both.
 */
namespace Volleyball.Game.Economy;

/// <summary>Counts the player's boxes on the main menu's chests tab.</summary>
public sealed class MainMenuLootBoxesNotifications : MainMenuNoticationsInterface
{
    public override void InitializeNotifications(IMainMenuNotificator notificator)
    {
        var count = LootBoxesManager.instance.GetLootBoxesInInventoryCount();
        UserPreferences.instance.playerData.chestsButtonNotifications = count;
        notificator.SetNotifications(count);
    }

    public override void OnTargetButtonPressed(IMainMenuNotificator notificator)
    {
        notificator.DiscardNotifications();
        UserPreferences.instance.playerData.chestsButtonNotifications = 0;
        // InitializeNotifications sets the same field without saving; the reset is saved at once.
        UserPreferences.instance.Save();
    }
}
