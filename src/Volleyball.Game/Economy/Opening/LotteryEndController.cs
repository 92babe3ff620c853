/*
 * Takes the front result off the queue held by LootBoxesManager, shows it, and handles the clicks
 * that follow. OnCreate removes the result and fills the panel, so the queue count seen later
 * covers just the results still waiting. The panel's animator calls AppearAdditionalButtons near
 * the end of the entrance. OK and a successful repeat purchase reload the scene while results
 * wait, and the new panel then takes the next one.
 */
namespace Volleyball.Game.Economy;

/// <summary>The prize panel: takes the next result off the queue, shows it, and offers what may follow.</summary>
public sealed partial class LotteryEndController : Component
{
    public LotteryEndOkButton okButton = null!;
    public LotteryEndBuyAgainButton buyAgainButton = null!;
    public LotteryEndDoublePrizeButton doublePrizeButton = null!;
    public SoundClip? PanelOpenAppearAudio;

    private LootBoxOpenStatus prize = null!;

    private static List<LootBoxOpenStatus> Queue => LootBoxesManager.instance.lootBoxToOpen;

    public void AppearAdditionalButtons()
    {
        var offersMore = false;
        // The shown prize has left the queue already, so zero means it was the last. With three
        // results, the first two panels can offer doubling and the third a repeat purchase.
        if (!buyAgainButton.IsDoomed && Queue.Count == 0)
        {
            buyAgainButton.SetButtonText(Globals.instance.lootboxesToOpenList is { Count: > 1 });
            buyAgainButton.AppearButton();
            offersMore = true;
        }
        else if (!doublePrizeButton.IsDoomed)
        {
            doublePrizeButton.AppearButton();
            offersMore = true;
        }

        okButton.SetOkButtonInCenter(!offersMore);
        okButton.AppearButton();
    }

    public void OnClickOK()
    {
        BlockInput();
        if (Queue.Count > 0)
        {
            Scene.Load(Scene.Name);
            return;
        }

        AudioController.instance.ResetBackgroundLowPassFilter();
        LoadingCanvasController.LoadScene("MainMenu");
    }

    public void OnClickDoublePrize()
    {
        doublePrizeButton.DisappearButton();
        AdsController.OnRewardedAdWatched.Register(DoublePrize);
        AdsController.instance.ShowRewardedAd();
    }

    public void OnClickBuyAgain()
    {
        var globals = Globals.instance;
        if (globals.lootboxesToOpenList?.ConvertAll(result => result.lootBoxType) is not { } types)
            return;
        // Null leads to the coin store, and input stays enabled because it is blocked further
        // down.
        var results = LootBoxesManager.instance.BuyBundleLootBoxesAndOpenIt(types, globals.lastLootboxBoughtPrice);
        if (results is null)
        {
            UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.COIN);
            return;
        }

        BlockInput();
        // AddRange copies the elements, so taking prizes off the queue leaves lootboxesToOpenList
        // whole for another repeat.
        Queue.AddRange(globals.lootboxesToOpenList = results);
        Scene.Load(Scene.Name);
    }

    protected override void OnCreate()
    {
        prize = GetPrize();
        CheckPrizeItemType();
        Globals.instance.returnedFromOpeningChest = true;
    }

    protected override void OnStart() => AudioController.instance.Play(PanelOpenAppearAudio);

    // An ad that was closed early leaves the callback waiting, and a later ad must not pay this prize.
    protected override void OnDestroy() => AdsController.OnRewardedAdWatched.Unregister(DoublePrize);

    private LootBoxOpenStatus GetPrize()
    {
        var next = Queue[0];
        AnalyticsController.OnChestGetItem(next);
        Queue.RemoveAt(0);
        AdjustPanelToItemType(next);
        return next;
    }

    private void CheckPrizeItemType()
    {
        // Destroying the node dooms the button, which AppearAdditionalButtons checks before
        // offering to double.
        if (prize.item.IsSkin)
            doublePrizeButton.Node.Destroy();
    }

    private void DoublePrize()
    {
        // Unregistering first lets one watched ad pay once.
        AdsController.OnRewardedAdWatched.Unregister(DoublePrize);
        okButton.SetOkButtonInCenter(true);
        LootBoxesManager.instance.AddPrizeToPlayer(prize.item, out _);
        // The prize was granted once before, so adding the same item again doubles it: 50 coins
        // gain another 50 and the panel shows 100.
        AdjustPanelToItemType(prize with { item = prize.item with { value = 2 * prize.item.value } });
        StartStaticShineParticles();
        StartDynamicParticles();
    }

    private void BlockInput() => Node.Get<CanvasGroup>().Interactable = false;
}
