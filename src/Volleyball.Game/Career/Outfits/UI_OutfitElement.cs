/*
 * An element keeps its own copy of the outfit's data and draws one of three states from it: a
 * price, a dimmer tick for owned, or a white tick for worn. Initialize sets the data, and
 * afterwards the observers for buying, selecting and card counts keep the element current without
 * a rebuild of the grid. A press only raises the skin id, and the state changes when an observer
 * answers.
 */
namespace Volleyball.Game.OutfitsPanel;

/// <summary>What one element of the outfits grid shows.</summary>
public record struct OutfitData(int ID, int price, SkinType skinType, Sprite skinIcon, bool owned, bool isOn);

/// <summary>One outfit in the grid: for sale, owned or worn.</summary>
public sealed class UI_OutfitElement : Component
{
    public Node _priceObject = null!;
    public Node _pipeObject = null!;
    public SwellLook _outfitButton = null!;
    public Text _priceText = null!;
    public Image _priceIcon = null!;
    public Text _nameText = null!;
    public Image _ownedPipe = null!;
    public Image _outfitIcon = null!;
    public Image _outfitBackground = null!;
    public Color _ownedPipeColor = Color.White;
    public Sprite _isOnBackground = null!;
    public Sprite _ownedBackground = null!;
    public SoundClip? SuitUpAudio;

    private OutfitData _data;

    public void Initialize(OutfitData data, int cards)
    {
        // Stored first, as UpdatePanelView and the methods below it read everything but the card
        // count from this field.
        _data = data;
        Node.Name = $"Outfit{data.ID}";
        _nameText.Value = SkinsManager.instance.GetSkin(data.ID).GetTranslatedNameTag();
        _priceIcon.Sprite = Sprite.Load(OutfitsTemplates.CardIcon(data.skinType));
        UpdatePanelView(cards);
    }

    public void UpdatePanelView(int cards)
    {
        _outfitIcon.Sprite = _data.skinIcon;
        // Follows the sprite assignment because the native size is taken from the current sprite.
        _outfitIcon.SetNativeSize();
        if (_data.owned)
            InitializeOnOutfitOwned();
        else
            InitializeUnownedOutfit(cards);
    }

    /// <summary>
    /// The background is left as it is, so an outfit for sale keeps the one from the template.
    /// </summary>
    public void InitializeUnownedOutfit(int cards)
    {
        (_priceObject.Active, _pipeObject.Active, _outfitButton.Moves) = (true, false, true);
        SetPrice(cards, _data.price);
    }

    public void InitializeOnOutfitOwned()
    {
        _outfitIcon.Color = Color.White;
        if (_data.isOn)
            InitializeDressedOutfit();
        else
            InitializeOwnedOutfit();
    }

    public void InitializeDressedOutfit() => ShowOwned(Color.White, _isOnBackground, pressable: false);

    public void InitializeOwnedOutfit() => ShowOwned(_ownedPipeColor, _ownedBackground, pressable: true);

    public void SetPrice(int cards, int price)
    {
        _priceText.Value = $"{cards}/{price}";
        // Having exactly enough counts: 5 cards at a price of 5 read "5/5" in green, while 4 read
        // "4/5" in white.
        _priceText.Color = cards >= price ? Palette.Green : Color.White;
    }

    public void OnElementSelected()
    {
        OutfitObservers.OnOutfitElementPressed.Rise(_data.ID);
        AudioController.instance.Play(SuitUpAudio);
    }

    protected override void OnCreate()
    {
        OutfitObservers.OnSkinBought.Register(OnSkinBought);
        OutfitObservers.OnSkinSelected.Register(OnSkinSelected);
        OutfitObservers.OnCardsAmountChanged.Register(OnCardsAmountChanged);
    }

    protected override void OnDestroy()
    {
        OutfitObservers.OnSkinBought.Unregister(OnSkinBought);
        OutfitObservers.OnSkinSelected.Unregister(OnSkinSelected);
        OutfitObservers.OnCardsAmountChanged.Unregister(OnCardsAmountChanged);
    }

    /// <summary>
    /// The price and the tick share a place, so one is hidden as the other is shown. Pressable only
    /// governs whether the button moves.
    /// </summary>
    private void ShowOwned(Color tick, Sprite background, bool pressable)
    {
        (_priceObject.Active, _pipeObject.Active, _outfitButton.Moves) = (false, true, pressable);
        (_ownedPipe.Color, _outfitBackground.Sprite) = (tick, background);
    }

    private void OnSkinBought(int id)
    {
        if (id != _data.ID)
            return;
        _data.owned = true;
        InitializeOnOutfitOwned();
    }

    private void OnSkinSelected(int id)
    {
        // Lets through the newly selected element and the one worn until now. With 4 worn and 7
        // selected, element 4 turns its flag off, 7 turns it on, and the others return without
        // redrawing.
        if (id != _data.ID && !_data.isOn)
            return;
        _data.isOn = id == _data.ID;
        InitializeOnOutfitOwned();
    }

    private void OnCardsAmountChanged(int cards, SkinType skinType)
    {
        // Cards are counted per rarity, so one event updates the whole rarity. Owned outfits are
        // skipped, since their price is hidden.
        if (skinType == _data.skinType && !_data.owned)
            SetPrice(cards, _data.price);
    }
}
