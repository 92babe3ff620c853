/*
 * SetRewardsLevelUp fills in the texts, the bag and the optional card and superpower rows. OnStart
 * then fades the panel in, fires the animator's trigger once it shows, and muffles the background
 * music. The star starts with the previous level, and UpdatePlayerLevel swaps in the new one
 * during the celebration. OnBackAction fades the panel out, and OnDestroy restores the music and
 * tells the owner through OnPanelDestroy.
 */
namespace Volleyball.Game.Career;

/// <summary>Shows the level that the player has reached and what came with it.</summary>
public sealed class NewLevelPopUp : Component, IBackAction, IHoldsHouseAdsBack
{
    public const string TemplateName = "UI/UI_NextLevelPanel";
    public const string ShowTrigger = "Show";

    private const float MuffledMusicCutOff = 347;

    public Action? OnPanelDestroy;
    public Text bigLevelText = null!;
    public Text smallLevelText = null!;
    public Text coinsPrizeText = null!;
    public Text gemsPrizeText = null!;
    public Text bagsPrizeText = null!;
    public Node bagPrize = null!;
    public Image bagImage = null!;
    public Sprite commonBag = null!;
    public Sprite epicBag = null!;
    public Sprite legendaryBag = null!;
    public NewLevelCardsReward cardsReward = null!;
    public NewLevelSkillUnlocked skillUnlocked = null!;
    public SoundClip? LevelUpAudio;
    public SoundClip? ButtonPressedAudio;

    private CanvasPanelAnimation _panelAnimation = null!;
    private Animator _animator = null!;
    private int newLevel;

    public void SetRewardsLevelUp(RewardsLevelUp rewards)
    {
        if (rewards.cardsReward.cardsAmount > 0)
            cardsReward.ShowCardsRewards(rewards.cardsReward);
        // Matches only a list with at least one element and takes the last, so of several unlocked
        // powers just one is shown.
        if (rewards.unlockedSuperPowers is [.., var newestPower])
            skillUnlocked.ShowSkillUnlocked(newestPower);
        newLevel = rewards.currentLevel;
        smallLevelText.Value = $"{newLevel}";
        // Going from level 4 to 5, the star reads 4 and the small text 5 until UpdatePlayerLevel
        // runs.
        bigLevelText.Value = $"{rewards.previousLevel}";
        coinsPrizeText.Value = $"+{StringFormater.NumberTousandSpaces(rewards.totalMoney)}";
        gemsPrizeText.Value = $"+{StringFormater.NumberTousandSpaces(rewards.totalDiamonds)}";
        // Only the first box is shown; an empty list gives null, which hides the bag prize.
        ShowBag(rewards.lootBoxes.FirstOrDefault());
        // Runs after the rows have been switched on or off and their texts set, so that the layout
        // takes in their final sizes.
        Node.RebuildLayouts();
    }

    public void UpdatePlayerLevel() => bigLevelText.Value = $"{newLevel}";

    public void OnBackAction()
    {
        _panelAnimation.FadeOut();
        AudioController.instance.Play(ButtonPressedAudio);
        if (UserPreferences.instance.playerData.showSuperPowerTutorial)
            Scene.Find<IMainMenu>()?.AnimationTutorial();
    }

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>();
        _panelAnimation = Node.Get<CanvasPanelAnimation>();
        Globals.instance.backManager.RegisterObject(this);
    }

    protected override void OnStart()
    {
        // Registered before FadeIn, so the show event cannot be raised before there is a listener
        // for it.
        _panelAnimation.OnPanelShow.Register(() => _animator.SetTrigger(ShowTrigger));
        _panelAnimation.FadeIn();
        var audio = AudioController.instance;
        audio.SetBackgroundLowPassFilter(MuffledMusicCutOff);
        audio.SetBackgroundVolume(0.2f, 0.1f);
        audio.Play(LevelUpAudio);
    }

    protected override void OnDestroy()
    {
        // On quitting, the singletons used below may already be gone, so neither the music nor the
        // owner's callback is touched.
        if (App.IsQuitting)
            return;
        AudioController.instance.ResetBackgroundLowPassFilter();
        AudioController.instance.SetBackgroundVolume(1, 0.4f);
        Globals.instance.backManager.UnregisterObject(this);
        OnPanelDestroy?.Invoke();
    }

    private void ShowBag(PrizeTypeLootBox? box)
    {
        bagPrize.Active = box is not null;
        if (box is null)
            return;
        bagsPrizeText.Value = "+1";
        // A box that was not granted still appears, but in grey.
        bagImage.Grey = !box.granted;
        bagImage.Sprite = box.lootBoxType switch
        {
            LootBoxType.EPIC => epicBag,
            LootBoxType.LEGENDARY => legendaryBag,
            _ => commonBag,
        };
    }
}
