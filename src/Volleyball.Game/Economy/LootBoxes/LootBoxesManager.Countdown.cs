namespace Volleyball.Game.Economy;

public sealed partial class LootBoxesManager : INetworkReciver
{
    private readonly List<TimeCaller> callers = [];

    /// <summary>
    /// The box that the request in flight is for. Not its slot, which another box may take meanwhile.
    /// </summary>
    private LootBoxInInventory? clickedBox;

    private bool sendWebRequest => clickedBox is not null;

    /// <summary>Whether the server has yet to answer for this box.</summary>
    public bool IsAskingTimeFor(LootBoxInInventory box) => clickedBox == box;

    /// <summary>Only one box counts down at a time.</summary>
    public bool CanClickOnLootBoxToStartTimerToOpenLootBox() => !Boxes.Exists(box => box.IsCounting);

    public bool ClickOnLootBoxToStartTimerToOpenLootBox(
        int slotId, Action<int>? onClickServerSucess, Action<int, HttpResponseResult>? onClickServerError)
    {
        if (FindLootBoxAtSlot(slotId) is null || !CanClickOnLootBoxToStartTimerToOpenLootBox() || sendWebRequest)
            return false;
        SendRequestTime(onClickServerSucess, onClickServerError, slotId);
        return true;
    }

    /// <summary>
    /// Asks the server's time for a box, which starts its countdown or moves it on. Calls made while a request is in
    /// flight share its reply, and the newest caller that is still alive hears it.
    /// </summary>
    public void SendRequestTime(
        Action<int>? onClickServerSucess, Action<int, HttpResponseResult>? onClickServerError, int slotId)
    {
        var box = slotId == NoSlot ? Boxes.Find(box => box.IsCounting) : FindLootBoxAtSlot(slotId);
        if (box is null && !sendWebRequest)
        {
            Log.Info($"SlotId: {slotId}");
            return;
        }

        callers.Add(new TimeCaller(onClickServerSucess, onClickServerError));
        if (sendWebRequest)
            return;
        clickedBox = box;
        HttpNetworkManager.instance.HttpRequest(new HttpRequest(this, HttpRequestType.GetServerTime));
    }

    public void OnMessageReceived(HttpResponse response)
    {
        var (box, caller) = (clickedBox, callers.FindLast(caller => caller.IsWaiting));
        clickedBox = null;
        callers.Clear();
        if (response.ReadServerTime() is not { } time)
        {
            caller?.OnError?.Invoke(NoSlot, response.result);
        }
        else if (box is not null && Boxes.Contains(box))
        {
            RecordServerTime(box, NetworkServerTime.Format(time));
            caller?.OnSuccess?.Invoke(NoSlot);
        }
    }

    /// <summary>The seconds of countdown that the server has confirmed; null before it starts.</summary>
    public double? GetSecondsOnLootBox(int slotId) =>
        FindLootBoxAtSlot(slotId) is { isClickedOnLootBoxToStartTimer: true } box
        && NetworkServerTime.TryParse(box.dateTimeStartClickOnLootBox, out var start)
        && NetworkServerTime.TryParse(box.lastKnownServerTime, out var latest)
            ? (latest - start).TotalSeconds
            : null;

    /// <summary>Whether the box opens for free. One whose time has run out is marked as ready, for good.</summary>
    public bool CanOpenLootBoxToGetPrize(int slotId)
    {
        if (FindLootBoxAtSlot(slotId) is not { } box)
            return false;
        if (!box.isReadyToOpen && GetSecondsOnLootBox(slotId) >= GetTimeToOpenBoxOfType(box))
        {
            box.isReadyToOpen = true;
            userPreferences.Save();
        }

        return box.isReadyToOpen;
    }

    public double GetTimeToOpenBoxOfType(LootBoxInInventory box) => Definition(box).GetTimeToOpenBox(TierCounter(box));

    public int GetMoneyOpenPriceBoxOfType(LootBoxInInventory box) =>
        Definition(box).GetMoneyOpenPrice(TierCounter(box));

    /// <summary>The share of the price that the seconds still to wait are worth.</summary>
    public double GetMoneyOpenPriceBoxOfTypePortion(LootBoxInInventory box, double currentTime) =>
        GetMoneyOpenPriceBoxOfType(box) * currentTime / GetTimeToOpenBoxOfType(box);

    /// <summary>What opening early costs: the one figure that is both shown and charged.</summary>
    public int GetEarlyOpenPrice(LootBoxInInventory box, double secondsLeft) =>
        (int)Math.Ceiling(GetMoneyOpenPriceBoxOfTypePortion(box, secondsLeft));

    private LootBoxInfo Definition(LootBoxInInventory box) =>
        GetLootBoxType(box.lootBoxType) ?? throw new InvalidDataException($"The {box.lootBoxType} box has no design.");

    private uint TierCounter(LootBoxInInventory box) => box.isClickedOnLootBoxToStartTimer
        ? box.lootBoxesOpenedCount
        : OpenedCounts.GetHowManyTimesOpened(box.lootBoxType);

    private void RecordServerTime(LootBoxInInventory box, string serverTime)
    {
        if (!box.isClickedOnLootBoxToStartTimer)
        {
            box.lootBoxesOpenedCount = TierCounter(box);
            box.dateTimeStartClickOnLootBox = serverTime;
            box.isClickedOnLootBoxToStartTimer = true;
        }

        box.lastKnownServerTime = serverTime;
        userPreferences.Save();
    }

    private sealed record TimeCaller(Action<int>? OnSuccess, Action<int, HttpResponseResult>? OnError)
    {
        public bool IsWaiting => (OnSuccess?.Target ?? OnError?.Target) is not IDestroyable { IsDestroyed: true };
    }
}
