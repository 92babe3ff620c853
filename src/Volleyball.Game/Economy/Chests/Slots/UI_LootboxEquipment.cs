/*
 * Runs the slots screen: it collects the slots under its node, asks each for its chest and
 * refreshes the filled ones from the inventory. Chests that should fall are queued through
 * AddFallingAnimationToList, and a routine releases them one at a time. Chests still queued when
 * the screen is destroyed are put down at once.
 */
namespace Volleyball.Game.Economy;

/// <summary>The screen of the player's slots. New boxes fall into them one after another.</summary>
public sealed class UI_LootboxEquipment : Component
{
    private const float FallInterval = 0.2f;

    private readonly Queue<ChestOnSlot> listOfFallingAnimations = new();
    private List<LootBoxSlot> lootBoxSlots = [];

    public bool IsHiding { get; private set; }

    /// <summary>
    /// Evaluated lazily, so a slot's state is read just before the loop updates it. Empty slots are
    /// skipped, so neither update method fills one.
    /// </summary>
    private IEnumerable<LootBoxSlot> FilledSlots =>
        lootBoxSlots.Where(slot => slot.CurrentState != LootBoxSlot.State.Empty);

    /// <summary>For the debug overlay.</summary>
    public static void AddChest() => LootBoxesManager.instance.AddLootBoxToInventory(LootBoxType.LEGENDARY);

    public void GetSlots() => lootBoxSlots = Node.FindAll<LootBoxSlot>();

    public void UpdateSlots()
    {
        foreach (var slot in FilledSlots)
            slot.DecideOnSlotState(LootBoxesManager.instance.GetLootBoxInInventoryAtSlotId(slot.slotId));
    }

    public void UpdateSlotsWithoutNetworkServer()
    {
        foreach (var slot in FilledSlots)
            slot.UpdateSlotState(LootBoxesManager.instance.GetLootBoxInInventoryAtSlotId(slot.slotId));
    }

    public void AddFallingAnimationToList(ChestOnSlot chest) => listOfFallingAnimations.Enqueue(chest);

    /// <summary>
    /// May come before OnStart. The flag then keeps OnStart from fading the screen back in and
    /// filling the slots.
    /// </summary>
    public void Hide()
    {
        IsHiding = true;
        Node.Get<CanvasPanelAnimation>().FadeOut();
    }

    protected override void OnEnable()
    {
        LootBoxesManager.instance.CheckIfLordAndAddSlot();
        StartRoutine(DropWaitingChests());
    }

    protected override void OnStart()
    {
        if (IsHiding)
            return;
        Node.Get<CanvasPanelAnimation>().FadeIn();
        GetSlots();
        foreach (var slot in lootBoxSlots)
            slot.GetChestOnSlot();
        StartRoutine(DropWaitingChests());
    }

    protected override void OnDestroy()
    {
        // The player has had the chance to see them, so they do not fall at the next visit.
        foreach (var chest in listOfFallingAnimations)
            chest.DropChestImmediately();
    }

    /// <summary>
    /// The queue is read again after each wait, so a chest added meanwhile still falls. An empty
    /// queue ends the routine, and later chests wait for the next start of it.
    /// </summary>
    private IEnumerator<Wait> DropWaitingChests()
    {
        yield return Wait.Seconds(FallInterval);
        while (listOfFallingAnimations.TryDequeue(out var chest))
        {
            chest.AnimateChestFalling();
            yield return Wait.Seconds(FallInterval);
        }
    }
}
