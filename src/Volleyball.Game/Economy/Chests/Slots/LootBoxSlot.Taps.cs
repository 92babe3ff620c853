/*
 * Decides what a tap on the slot does in each state: preview a box that is ready, can be unlocked
 * or is counting down, or go straight to paying. Every way of opening ends in Open, which hands
 * the seconds left to the pop-up controller for pricing.
 */
namespace Volleyball.Game.Economy;

public sealed partial class LootBoxSlot
{
    /// <summary>The button of this slot's open-early pop-up, which follows the countdown.</summary>
    private ChestPopupButton? chestPopupButton;

    /// <summary>
    /// Reads the time shown on the label, so the label must be updated before the price.
    /// </summary>
    private int EarlyPrice => Manager.GetEarlyOpenPrice(Box, lootboxUnlockTimer.Time);

    public void OnTap()
    {
        switch (CurrentState)
        {
            case State.ReadyToOpen:
                SpawnPreview().InitializePopUp([Box.lootBoxType], OpenForFree);
                break;
            case State.ToOpenWithTime:
                SpawnPreview().InitializePopUp([Box.lootBoxType], Unlock, unlockLootboxSlotTime.Time);
                break;
            case State.ToOpenWithMoney:
                // No countdown has run, so the whole opening time is charged, without a preview.
                Open(Manager.GetTimeToOpenBoxOfType(Box));
                break;
            case State.CountingTime:
                chestPopupButton = SpawnPreview().InitializePopUp(
                    [Box.lootBoxType], OpenEarly, EarlyPrice, lootboxUnlockTimer.GetFormatedTime());
                break;
        }
    }

    private ChestShopPopupController SpawnPreview() => Scene.Spawn<ChestShopPopupController>(lootBoxPreviewTemplate());

    private void Unlock()
    {
        // Refused when a countdown began that this screen has not heard of yet.
        if (!Manager.ClickOnLootBoxToStartTimerToOpenLootBox(slotId, OnServerTime, OnServerError))
            chestEquipmentController.UpdateSlots();
    }

    private void OpenForFree() => Open(secondsLeft: 0);

    /// <summary>
    /// Reads the time when the button is pressed, not when the pop-up opened, so the price follows
    /// the countdown.
    /// </summary>
    private void OpenEarly() => Open(lootboxUnlockTimer.Time);

    private void Open(double secondsLeft) =>
        ChestShopPopupController.OnBuyButtonClick(chestOnSlot!, secondsLeft, slotId);
}
