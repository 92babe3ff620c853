/*
 * Shows the outfits in three grids by rarity and handles wearing and buying them. OnCreate
 * subscribes to the press events before OnStart fills the grids and announces the worn outfit. A
 * press on an element reaches OnSkinSelected, which wears an owned outfit or shows the buy button;
 * the buy event reaches OnBuyOutfitButtonPressed, which ends in BuySkin or the lack-of-cards
 * panel. Ownership, choice and card balances live in the shared player profile, and
 * OutfitObservers carries the changes to listeners.
 */
namespace Volleyball.Game.OutfitsPanel;

/// <summary>
/// The outfits screen: an owned outfit is worn by pressing it, any other is bought with cards of its rarity.
/// </summary>
public sealed class UI_OutfitsPanel : Component, IBackAction
{
    public const string TemplateName = "UI/PlayerDevelopment/UI_OutfitsPanel";

    public UI_OutfitsGrid _normalOutfitsGrid = null!;
    public UI_OutfitsGrid _specialOutfitsGrid = null!;
    public UI_OutfitsGrid _legendaryOutfitsGrid = null!;
    public UI_BuySkinButton _buySkinButton = null!;

    private CanvasPanelAnimation _panelAnimation = null!;

    private static PlayerData Profile => UserPreferences.instance.playerData;

    public static UI_OutfitsPanel CreatePanel() => Templates.Spawn<UI_OutfitsPanel>(TemplateName);

    /// <summary>
    /// A type outside the three rarities counts as zero cards, and TakeCards takes nothing for it.
    /// </summary>
    public static int GetOwnedCards(SkinType skinType) => skinType switch
    {
        SkinType.NORMAL => Profile.cardsSkinNormal,
        SkinType.SPECIAL => Profile.cardsSkinSpecial,
        SkinType.LEGENDARY => Profile.cardsSkinLegendary,
        _ => 0,
    };

    public static OutfitData ConvertSkinData(SkinData skin) => new(
        skin.id, skin.shopPrice, skin.skinType, Sprite.Load(skin.shopImage),
        owned: Profile.skins.IsOwned(skin.id), isOn: Profile.skins.ChoosenSkin == skin.id);

    public static void InitializeSkinsGrid(IEnumerable<SkinData> skins, UI_OutfitsGrid grid)
    {
        foreach (var skin in skins)
            grid.AddElement(ConvertSkinData(skin), GetOwnedCards(skin.skinType));
    }

    /// <summary>
    /// Handles the press on an element, not the event of the same name, which it raises itself once
    /// the outfit is worn.
    /// </summary>
    public void OnSkinSelected(int id)
    {
        if (!Profile.skins.IsOwned(id))
        {
            _buySkinButton.Show(id, SkinsManager.instance.GetSkin(id).skinType);
            return;
        }

        _buySkinButton.Hide();
        Profile.skins.SetSkin(id);
        OutfitObservers.OnSkinSelected.Rise(id);
        UserPreferences.instance.Save();
    }

    public void OnBuyOutfitButtonPressed(int id)
    {
        // The button can still be pressed for a moment after the purchase.
        if (Profile.skins.IsOwned(id))
            return;
        var skin = SkinsManager.instance.GetSkin(id);
        // With a price of 10 and 7 cards, 3 are missing and the panel is given that number; with
        // 10 cards, 0 are missing and the purchase goes ahead.
        var missing = skin.shopPrice - GetOwnedCards(skin.skinType);
        if (missing > 0)
            LackOfCardsPanelFactory.CreatePanel(skin.skinType)?.SetCardsCount(missing);
        else
            BuySkin(id, skin.shopPrice, skin.skinType);
        UserPreferences.instance.Save();
    }

    /// <summary>
    /// Neither checks the balance nor saves: OnBuyOutfitButtonPressed does the first before the
    /// call and the second after it.
    /// </summary>
    public void BuySkin(int id, int price, SkinType skinType)
    {
        _buySkinButton.Hide();
        // Cards are taken before the event, which passes on the balance left. Likewise the outfit
        // is unlocked and set before its two events, so listeners that read the profile find the
        // new state.
        TakeCards(skinType, price);
        OutfitObservers.OnCardsAmountChanged.Rise(GetOwnedCards(skinType), skinType);
        Profile.skins.UnlockSkin(id);
        Profile.skins.SetSkin(id);
        OutfitObservers.OnSkinBought.Rise(id);
        OutfitObservers.OnSkinSelected.Rise(id);
        AudioController.instance.Play("Sounds/purchase");
        AnalyticsController.OnBuySkin(skinType, id);
    }

    public void UpdateLayout() => Node.RebuildLayouts();

    public void OnBackAction()
    {
        if (!_panelAnimation.Interactable)
            return;
        _buySkinButton.Hide();
        _panelAnimation.FadeOut();
        CharacterDevelopmentObservers.OnOutfitsPanelClosed.Rise();
    }

    protected override void OnCreate()
    {
        _panelAnimation = Node.Get<CanvasPanelAnimation>();
        Globals.instance.backManager.RegisterObject(this);
        OutfitObservers.OnOutfitElementPressed.Register(OnSkinSelected);
        OutfitObservers.OnBuyOutfitButtonPressed.Register(OnBuyOutfitButtonPressed);
        Scene.Find<UITitlePanel>()?.SetTitle(Texts.Get("OutfitsPanel_Title"));
    }

    protected override void OnStart()
    {
        var skins = SkinsManager.instance;
        InitializeSkinsGrid(skins.GetAllSkinsWithFilter(SkinType.NORMAL, false), _normalOutfitsGrid);
        InitializeSkinsGrid(skins.GetAllSkinsWithFilter(SkinType.SPECIAL, false), _specialOutfitsGrid);
        InitializeSkinsGrid(skins.GetAllSkinsWithFilter(SkinType.LEGENDARY, false), _legendaryOutfitsGrid);
        OutfitObservers.OnSkinSelected.Rise(Profile.skins.ChoosenSkin);
        _panelAnimation.FadeIn();
        UpdateLayout();
    }

    protected override void OnDestroy()
    {
        // Without this the observers would keep calling a destroyed panel, and a reopened screen
        // would leave two handlers for one press.
        OutfitObservers.OnOutfitElementPressed.Unregister(OnSkinSelected);
        OutfitObservers.OnBuyOutfitButtonPressed.Unregister(OnBuyOutfitButtonPressed);
    }

    private static void TakeCards(SkinType skinType, int cards)
    {
        if (skinType == SkinType.NORMAL)
            Profile.cardsSkinNormal -= cards;
        else if (skinType == SkinType.SPECIAL)
            Profile.cardsSkinSpecial -= cards;
        else if (skinType == SkinType.LEGENDARY)
            Profile.cardsSkinLegendary -= cards;
    }
}
