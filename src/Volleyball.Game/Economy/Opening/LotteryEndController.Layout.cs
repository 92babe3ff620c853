/*
 * Dresses the prize panel for one opened box and plays its glow and particles.
 * AdjustPanelToItemType has to run first: it picks the look by item type or skin type, fills the
 * images and texts, and spawns the effects. The particle and glow methods then work on what it
 * left in the shared fields. An owned skin also gets the animation that swaps its name for money.
 */
namespace Volleyball.Game.Economy;

public sealed partial class LotteryEndController
{
    public Image stripeBarImage = null!;
    public Image itemBackground = null!;
    public Image itemImage = null!;
    public Text itemText = null!;
    public Text itemSecondText = null!;
    public Image glowImage = null!;
    public Image glowWhiteImage = null!;
    public float glowMin;
    public float glowMax = 1;
    public float glowTime = 1;
    public float glowDelay;
    public Ease glowEasyType = Ease.Linear;
    public float glowWhiteMin = 1;
    public float glowWhiteMax = 1.025f;
    public float mainTextOffsetWhenTwoLines = 32;
    public Color defaultDuplicateColor = Color.White;
    public Color skinNormalDuplicateColor = Color.White;
    public Color skinSpecialDuplicateColor = Color.White;
    public Color skinLegendaryDuplicateColor = Color.White;

    /// <summary>The looks of everything that comes as an amount.</summary>
    public Func<ItemType, PrizeLook> amountLook = null!;

    public Func<SkinType, PrizeLook> skinLook = null!;

    /// <summary>
    /// Set while the panel is adjusted. StartDynamicParticles reads its sound, so it must not run
    /// earlier.
    /// </summary>
    private PrizeLook look = null!;
    private Node? staticShineParticlesSystem;
    private Node? dynamicShineParticlesSystem;

    public void PlayGlowAnimation() =>
        Node.Tween(glowMin, glowMax, ShowGlow).Over(glowTime, glowEasyType).Delayed(glowDelay).BackAndForth();

    public void StartStaticShineParticles() => Restart(staticShineParticlesSystem);

    public void StartDynamicParticles()
    {
        Restart(dynamicShineParticlesSystem);
        AudioController.instance.Play(look.RevealAudio);
    }

    /// <summary>
    /// A null node, left by a look without that effect, gives an empty loop. Clearing between stop
    /// and play removes particles still alive, so the effect starts from nothing.
    /// </summary>
    private static void Restart(Node? shine)
    {
        foreach (var particles in shine?.FindAll<ParticleSystem>() ?? [])
        {
            particles.Stop();
            particles.Clear();
            particles.Play();
        }
    }

    private static string Describe(ItemInfo item)
    {
        // Picks the ending of the text key: 3 coins use LootBoxDrop_Money_Few and 5 use
        // LootBoxDrop_Money_Many. Zero falls under Few. XP ignores the form.
        var form = item.value switch
        {
            1 => "One",
            > 4 => "Many",
            _ => "Few",
        };
        return item.itemType switch
        {
            ItemType.XP => $"{StringFormater.NumberTousandSpaces(item.value)} XP",
            ItemType.MONEY => Texts.Join(StringFormater.NumberTousandSpaces(item.value), Word("Money")),
            ItemType.DIAMONDS => Texts.Join(StringFormater.NumberTousandSpaces(item.value), Word("Diamonds")),
            _ => Texts.Join(StringFormater.NumberTousandSpaces(item.value), Word("Card"), Word("Skin")),
        };

        string Word(string noun) => Texts.Get($"LootBoxDrop_{noun}_{form}");
    }

    private void AdjustPanelToItemType(LootBoxOpenStatus status)
    {
        // Only false means an owned skin was paid in money; null, for nothing granted, does not
        // enter here.
        if (status.grantItem == false)
        {
            var duplicate = Node.Add(new LotteryEndAlternativePrizeAnimation());
            duplicate.SetDuplicateTextColor(DuplicateColor(status.skinId));
            duplicate.SetAlternativePrizeValue(status.item.alternativePrize);
        }

        if (status.item.IsSkin)
        {
            SetItemTypeSkin(status);
        }
        else
        {
            look = amountLook(status.item.itemType);
            (itemImage.Sprite, itemText.Value) = (look.IconSprite, Describe(status.item));
        }

        (stripeBarImage.Sprite, itemBackground.Sprite) = (look.BarSprite, look.BackgroundSprite);
        // Follows the sprite assignment because the size is taken from the new sprite.
        itemBackground.SetNativeSize();
        // Takes the colour of the look but starts transparent; ShowGlow raises the alpha later.
        glowImage.Color = look.GlowColor with { A = 0 };
        Replace("SparklesOrigin", look.Sparkles);
        staticShineParticlesSystem = Replace("ShineParticlesOrigin", look.StaticShine);
        dynamicShineParticlesSystem = Replace("DynamicShineOrigin", look.DynamicShine);
    }

    private void SetItemTypeSkin(LootBoxOpenStatus status)
    {
        Log.Info($"SetItemTypeSkin={status.skinId}");
        // A null id falls back to skin 0, so the panel still asks for a skin to show.
        var skin = SkinsManager.instance.GetSkin(status.skinId ?? 0);
        look = skinLook(skin.skinType);
        itemImage.Sprite = Sprite.Load(skin.lootBoxImage);
        // The picture takes 92% of the background sprite's size: a 500 wide background gives 460.
        itemImage.Node.Size = look.BackgroundSprite.Size * 0.92f;
        (itemSecondText.Value, itemSecondText.Color) = (skin.GetTranslatedNameTag(), look.NameColor);

        var hasName = !string.IsNullOrWhiteSpace(itemSecondText.Value);
        itemText.Value = Texts.Get(hasName ? "LootBoxDrop_Skin" : "LootBoxDrop_NoNameSkin");
        // Makes room for the second line. The shift is added to the current position, so a second
        // call on the same panel would move the text again.
        if (hasName)
            itemText.Node.AnchoredPosition += new Vector2(0, mainTextOffsetWhenTwoLines);
    }

    /// <summary>
    /// The existence check comes before GetSkin, so a null or unknown id gets the default colour
    /// without a lookup.
    /// </summary>
    private Color DuplicateColor(int? skinId) => skinId is { } id && SkinsManager.instance.IsSkinExists(id)
        ? SkinsManager.instance.GetSkin(id).skinType switch
        {
            SkinType.NORMAL => skinNormalDuplicateColor,
            SkinType.SPECIAL => skinSpecialDuplicateColor,
            SkinType.LEGENDARY => skinLegendaryDuplicateColor,
            _ => defaultDuplicateColor,
        }
        : defaultDuplicateColor;

    /// <summary>
    /// Empties the origin first so that effects do not pile up, even when the new look has none.
    /// The returned node is kept by the caller for restarting.
    /// </summary>
    private Node? Replace(string originName, Func<Node>? template)
    {
        var origin = Node.GetNode(originName);
        origin.DestroyChildren();
        return template is null ? null : Scene.Spawn(template(), origin);
    }

    private void ShowGlow(float value)
    {
        glowImage.Alpha = value;
        // The white glow only ever brightens: as the tween swings back, the coloured glow dims but
        // this one keeps its highest alpha.
        glowWhiteImage.Alpha = MathF.Max(glowWhiteImage.Alpha, value);
        // The scale follows the tween both ways. With the default limits, a value of 0.5 gives a
        // scale of 1.0125.
        glowWhiteImage.Node.Scaled(float.Lerp(glowWhiteMin, glowWhiteMax, value.Normalize01(glowMin, glowMax)));
    }
}
