/*
 * Finds the box stored for this slot, spawns its picture and moves the slot between states.
 * GetChestOnSlot starts this; DecideOnSlotState then either asks the server about a running
 * countdown, whose answer arrives in OnServerTime, or settles the state locally through
 * UpdateSlotState. Both ways end in Enter, which switches the label, the indicators and the timer.
 * While counting, GlobalTimer drives TimeElapsed, which also keeps an open preview button up to
 * date.
 */
namespace Volleyball.Game.Economy;

/// <summary>One slot of the chests screen: shows its box and the box's state, and runs its countdown.</summary>
public sealed partial class LootBoxSlot : Component, ITimeElapsed
{
    public int slotId;
    public Node chestSpawnPoint = null!;
    public Node emptyHint = null!;
    public UI_LootboxSlotUsageIndicator? bottomIndicator;
    public UI_LootboxSlotUsageIndicator? lockerIndicator1;
    public UI_ReadyToOpenIndicator readyToOpenIndicator = null!;
    public UI_LootboxUnlockTimer lootboxUnlockTimer = null!;
    public UI_UnlockLootboxSlotMoney unlockLootboxSlotMoney = null!;
    public UI_UnlockLootboxSlotTime unlockLootboxSlotTime = null!;
    public Func<Node> lootBoxPreviewTemplate = null!;
    public Func<LootBoxType, Node> chestTemplate = null!;

    private UI_LootboxEquipment chestEquipmentController = null!;
    private ChestOnSlot? chestOnSlot;
    private Button button = null!;
    private SlotLabel? shownLabel;
    /// <summary>
    /// Seconds left, with fractions; the label holds only the whole seconds.
    /// </summary>
    private double timer;

    public enum State
    {
        Empty = 0,
        ReadyToOpen = 1,
        ToOpenWithTime = 2,
        ToOpenWithMoney = 3,
        CountingTime = 4,
    }

    public State CurrentState { get; private set; }

    private static LootBoxesManager Manager => LootBoxesManager.instance;

    /// <summary>Only for a slot that holds a box.</summary>
    private LootBoxInInventory Box => chestOnSlot!.LootBoxInInventory;

    /// <summary>
    /// Does nothing if the slot already shows a box or has none to show, so it can be called again.
    /// An empty slot stays in State.Empty with its button off.
    /// </summary>
    public void GetChestOnSlot()
    {
        if (chestOnSlot is not null || Manager.FindLootBoxAtSlot(slotId) is not { } box)
            return;
        AddChestToSlot(box);
        DecideOnSlotState(box);
    }

    /// <summary>Asks the server how far a running countdown has got.</summary>
    public void DecideOnSlotState(LootBoxInInventory? box)
    {
        // No state is entered until the answer comes, so a freshly shown slot cannot be tapped
        // before then.
        if (box is { IsCounting: true })
        {
            Manager.SendRequestTime(OnServerTime, OnServerError, LootBoxesManager.NoSlot);
            return;
        }

        UpdateSlotState(box);

        // An Unlock pressed on an earlier showing of the screen is answered here.
        if (box is not null && Manager.IsAskingTimeFor(box))
            Manager.SendRequestTime(OnServerTime, OnServerError, slotId);
    }

    /// <summary>Goes by the time that the server last gave.</summary>
    public void UpdateSlotState(LootBoxInInventory? box)
    {
        if (box is null)
            return;
        // A box whose countdown has not begun offers the wait only while the manager would let one
        // start; otherwise it can be opened just for money.
        if (box.isClickedOnLootBoxToStartTimer)
            Enter(box.isReadyToOpen ? State.ReadyToOpen : State.CountingTime);
        else
            Enter(Manager.CanClickOnLootBoxToStartTimerToOpenLootBox() ? State.ToOpenWithTime : State.ToOpenWithMoney);
    }

    public void TimeElapsed(double seconds)
    {
        timer -= seconds;
        // Reaching zero locally does not make the box ready. The slot leaves the timer and has its
        // state decided again, which for a counting box means asking the server; if that finds
        // time left, StartCounting registers the slot anew.
        if (timer < 0)
        {
            timer = 0;
            GlobalTimer.instance.UnregisterTimer(this);
            DecideOnSlotState(Box);
        }

        // Redraws once the whole second changes: going from 59.9 to 59.1 keeps 59, and 58.9 shows
        // 58.
        if (lootboxUnlockTimer.Time != (int)timer)
            ShowTimeLeft();
    }

    public void SetSlotLabelAlpha(float alpha)
    {
        lootboxUnlockTimer.SetAlpha(alpha);
        unlockLootboxSlotMoney.SetAlpha(alpha);
        unlockLootboxSlotTime.SetAlpha(alpha);
    }

    public void SetReadyToOpenIndicatorAlpha(float alpha) => readyToOpenIndicator.SetAlpha(alpha);

    protected override void OnCreate()
    {
        chestEquipmentController = Node.FindInParents<UI_LootboxEquipment>()!;
        button = Node.Get<Button>();
        // Stays off until Enter gives the slot its first state.
        button.Interactable = false;
    }

    protected override void OnFrame() => shownLabel?.OnClickChangeSprite(button.IsPressed);

    /// <summary>
    /// The global timer would otherwise go on calling a destroyed slot. It may itself be gone by
    /// now, so it is not created again for this.
    /// </summary>
    protected override void OnDestroy() => GlobalTimer.instanceIfAlive?.UnregisterTimer(this);

    private void AddChestToSlot(LootBoxInInventory box)
    {
        emptyHint.Active = false;
        chestOnSlot = Scene.Spawn<ChestOnSlot>(chestTemplate(box.lootBoxType), chestSpawnPoint);
        (chestOnSlot.slotController, chestOnSlot.LootBoxInInventory) = (this, box);
        // Needs slotController from the line above. It hides the box and the slot's labels until a
        // fade brings them in.
        chestOnSlot.FadingInChestUpdate(0);
        // A box already seen fades in at once; a new one is handed to the screen's controller,
        // which holds the list of boxes to drop.
        if (box.chestHaveFallenOnLog)
            chestOnSlot.StartFadeInChest();
        else
            chestEquipmentController.AddFallingAnimationToList(chestOnSlot);
    }

    /// <summary>
    /// The number passed in is ignored: whether the box can be opened is asked of the manager for
    /// this slot. If the open-early preview is still there, its paid button gives way to a free
    /// one.
    /// </summary>
    private void OnServerTime(int _)
    {
        var isReady = Manager.CanOpenLootBoxToGetPrize(slotId);
        Enter(isReady ? State.ReadyToOpen : State.CountingTime);
        if (isReady)
            chestPopupButton.IfAlive()?.OnSwitchButtonToOpen(OpenForFree);
        chestEquipmentController.UpdateSlotsWithoutNetworkServer();
    }

    /// <summary>
    /// Leaves the state as it was, and stays silent while the screen is hiding.
    /// </summary>
    private void OnServerError(int _, HttpResponseResult result)
    {
        if (!chestEquipmentController.IsHiding)
            ConnectionProblemManager.CreateConnectionProblemPopUp(result, ShowCareer);

        static void ShowCareer() => Scene.Find<IMainMenu>()?.CareerButtonPressed(true);
    }

    private void Enter(State state)
    {
        // Keeps a repeated answer from restarting the ready animation. The other states may be
        // entered again, which refreshes their price or time, or sets the countdown anew.
        if (state == State.ReadyToOpen && CurrentState == state)
            return;

        CurrentState = state;
        button.Interactable = true;
        switch (state)
        {
            case State.ReadyToOpen:
                GlobalTimer.instance.UnregisterTimer(this);
                ShowLabel(readyToOpenIndicator);
                readyToOpenIndicator.PlayAnimation();
                break;
            case State.ToOpenWithTime:
                ShowLabel(unlockLootboxSlotTime);
                unlockLootboxSlotTime.Time = StringFormater.FormatSeconds((int)Manager.GetTimeToOpenBoxOfType(Box));
                break;
            case State.ToOpenWithMoney:
                ShowLabel(unlockLootboxSlotMoney);
                unlockLootboxSlotMoney.Price = Manager.GetMoneyOpenPriceBoxOfType(Box);
                break;
            case State.CountingTime:
                ShowLabel(lootboxUnlockTimer);
                StartCounting();
                break;
        }

        bottomIndicator?.SetImage(state);
        lockerIndicator1?.SetImage(state);
    }

    /// <summary>
    /// Hides the old label before showing the new one; the other way round, showing the same label
    /// twice would leave it hidden.
    /// </summary>
    private void ShowLabel(SlotLabel label)
    {
        shownLabel?.Node.Active = false;
        (shownLabel = label).Node.Active = true;
    }

    private void StartCounting()
    {
        var total = Manager.GetTimeToOpenBoxOfType(Box);
        // With a total of 3600 seconds and 600 already counted, 3000 are left. If no count is
        // known, the full time is used.
        timer = total - (Manager.GetSecondsOnLootBox(slotId) ?? 0);
        lootboxUnlockTimer.initialTime = (int)total;
        ShowTimeLeft();
        GlobalTimer.instance.RegisterTimer(this);
    }

    /// <summary>
    /// Sets the label first, because EarlyPrice and the formatted time are both read from it. A
    /// preview that was closed or never opened is skipped.
    /// </summary>
    private void ShowTimeLeft()
    {
        lootboxUnlockTimer.Time = (int)timer;
        chestPopupButton.IfAlive()?.SetButtonValues(EarlyPrice, lootboxUnlockTimer.GetFormatedTime());
    }
}
