/*
 * Shows one power's level, figures and price, and carries out its upgrade or selection on the
 * shared profile. An upgrade is saved, then shown by refreshing the list behind and this panel; a
 * selection refreshes the list and closes the popup or, in the tutorial, loads the next scene. The
 * list must already be in the scene, as OnCreate fetches it. TutorialModeOn comes after Initialize
 * and before OnStart, which reads the flag to start the dimming.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Describes one power, upgrades it and makes it the one in use.</summary>
public sealed class UI_SuperPowerPreviewPanel : Component, IBackAction
{
    public Text _panelTitle = null!;
    public Text _superPowerDescription = null!;
    public Image _superPowerIcon = null!;
    public UI_SuperPowersLevelsProgress _superPowersProgress = null!;
    public UI_SkillParamsList _skillsParamsList = null!;
    public UI_UpgradeSuperPowerButton _upgradePowerButton = null!;
    public Node selectSuperPowerButton = null!;
    public Node superPowerInUseText = null!;
    public ParticleSystem upgradeParticles = null!;
    public SoundClip? ButtonPressedAudio;
    public SoundClip? SuperPowerUseAudio;
    public SoundClip? SuperPowerImproveAudio;

    private SuperPower _superPower;
    private UI_SuperPowersPanel superPowersPanelController = null!;
    private CanvasPanelAnimation _panelAnimation = null!;
    private bool tutorialMode;
    private Image tutorialBlocker = null!;

    private static PlayerSuperPowers Powers => UserPreferences.instance.playerData.playerSuperPowers;

    public int GetCurrentLevel() => _superPower.PlayersLevel;

    /// <summary>
    /// With no next level the price is int.MaxValue, so CanBuy fails for any smaller balance.
    /// </summary>
    public int GetCurrentPrice() => _superPower.Table.GetLevel(GetCurrentLevel() + 1)?.price ?? int.MaxValue;

    public bool CanBuy() => PlayerCurrency.Money >= GetCurrentPrice();

    public bool IsExistsGreaterLevel() => GetCurrentLevel() < _superPower.Table.GetMaxLevel();

    public bool IsTutorialSkillWasBought() => GetCurrentLevel() > 0;

    public void Initialize(SuperPower power)
    {
        _superPower = power;
        SetData();
    }

    /// <summary>
    /// Appends rows without removing old ones, so a repeat goes through RefreshPanel, which clears
    /// the list first.
    /// </summary>
    public void SetData()
    {
        var (table, level, canUpgrade) = (_superPower.Table, GetCurrentLevel(), IsExistsGreaterLevel());
        superPowerInUseText.Active = _superPower == Powers.inUseSuperPower;
        selectSuperPowerButton.Active = !superPowerInUseText.Active;
        _superPowerIcon.Sprite = table.GetPreviewImage();
        _panelTitle.Value = table.GetTranslatedSuperPowerName();
        _superPowerDescription.Value = table.GetTranslatedSuperPowerDescription();
        _superPowersProgress.Initialize(table.GetMaxLevel(), level);
        _upgradePowerButton.SetEnable(canUpgrade);
        if (canUpgrade)
            _upgradePowerButton.SetPrice(GetCurrentPrice());

        // At the top level both arguments are the same, so GetParams is not asked for a level past
        // the last, and the change is not shown.
        foreach (var row in table.GetParams(level, canUpgrade ? level + 1 : level))
            _skillsParamsList.AddParam(row.Label, row.Current, row.Next - row.Current, row.Unit, canUpgrade);
        _skillsParamsList.Resize();
    }

    public void RefreshPanel()
    {
        _skillsParamsList.ClearList();
        SetData();
    }

    public void BuyUpgradeSuperPower()
    {
        // SetData hides the button at the top level, so this branch reports a mismatch between
        // view and data and spends nothing.
        if (!IsExistsGreaterLevel())
        {
            Log.Error("NIE ISTNIEJE WIEKSZY POZIOM A PRZYCISK DO KUPOWANIA JEST WIDOCZNY I KILKALNY");
        }
        else if (CanBuy())
        {
            Upgrade();
        }
        else
        {
            AudioController.instance.Play(ButtonPressedAudio);
            UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.COIN);
        }
    }

    public void UseSuperPower()
    {
        Powers.SetInUseSuperPower(_superPower);
        UserPreferences.instance.Save();
        // Moves the in-use face to this power's tile.
        superPowersPanelController.RefreshPanel();
        if (tutorialMode)
            LoadingCanvasController.LoadScene("TutorialSuperpowerUsage");
        else
            _panelAnimation.FadeOut();
        AudioController.instance.Play(SuperPowerUseAudio);
    }

    public void OnBackAction()
    {
        if (!_panelAnimation.Interactable)
            return;
        AudioController.instance.Play(ButtonPressedAudio);
        _panelAnimation.FadeOut();
    }

    public void TutorialModeOn()
    {
        tutorialMode = true;
        // The back action, the background and the close button are all taken away, to keep the
        // player on the guided steps.
        Globals.instance.backManager.UnregisterObject(this);
        Node.GetNode("UI_Background").Active = Node.GetNode("Close").Active = false;
        tutorialBlocker.Node.Active = true;
        ShowTutorialStep();
    }

    protected override void OnCreate()
    {
        superPowersPanelController = Scene.Get<UI_SuperPowersPanel>();
        tutorialBlocker = Node.Get<Image>("UI_TutorialBlocker");
        _panelAnimation = Node.Get<CanvasPanelAnimation>();
        Globals.instance.backManager.RegisterObject(this);
    }

    protected override void OnStart()
    {
        _panelAnimation.FadeIn();
        if (!tutorialMode)
            return;
        // The popup dims with its own blocker, so the list's is faded out at the same time rather
        // than doubling the dark.
        superPowersPanelController.LiftTutorialBlocker();
        PowerTutorialEffects.Darken(tutorialBlocker);
        PowerTutorialEffects.Pulse(Node.Get<Image>("UI_TutorialHighlightUpgrade"));
        PowerTutorialEffects.Pulse(Node.Get<Image>("UI_TutorialHighlightUse"));
    }

    private void Upgrade()
    {
        AudioController.instance.Play(SuperPowerImproveAudio);
        // Pay before raising the level: the price is that of the current level plus one, so at
        // level 2 this charges for level 3, and the other order would charge for level 4.
        PlayerCurrency.ConsumeMoney(GetCurrentPrice());
        Powers.SetSuperPowerLevel(_superPower, GetCurrentLevel() + 1);
        UserPreferences.instance.Save();
        superPowersPanelController.RefreshPanel();
        RefreshPanel();
        upgradeParticles.Play();
        AnalyticsController.OnUpgradePower(_superPower, GetCurrentLevel());
        // RefreshPanel has just set the buttons by the normal rules, so the tutorial's choice must
        // be applied again after it.
        if (tutorialMode)
            ShowTutorialStep();
    }

    /// <summary>The tutorial offers one button at a time: first the upgrade, then "use".</summary>
    private void ShowTutorialStep()
    {
        // At level 0 only the upgrade shows; from level 1 on, only "use".
        _upgradePowerButton.SetEnable(!IsTutorialSkillWasBought());
        selectSuperPowerButton.Active = IsTutorialSkillWasBought();
        superPowerInUseText.Active = false;
    }
}
