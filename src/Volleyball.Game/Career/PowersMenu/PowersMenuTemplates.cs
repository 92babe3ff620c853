/*
 * Builds the node trees of the superpowers list, its tiles and the preview popup, and fills the
 * components' fields on the way. List is spawned by its template name and hands Tile to the panel
 * as a factory; Tile hands on Preview in the same way, so a popup is built only when a tile is
 * pressed. Where Bind is used, the component is created first, because Bind writes the new nodes
 * into its fields. The components later find highlights and blockers by node name, so those names
 * must match on both sides.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The looks of the superpowers list and of a power's preview.</summary>
internal static class PowersMenuTemplates
{
    private const float TileWidth = 222;
    private const float TileHeight = 370;
    private const float TileRadius = 30;
    private const float ButtonWidth = 320;
    private const float ButtonHeight = 116;

    // Above the top bar, so that the tutorial's blocker covers that too.
    private const int ListLayer = Layers.Hud + 20;

    [Template(UI_SuperPowersPanel.TemplateName)]
    private static Node List()
    {
        var panel = new UI_SuperPowersPanel { superPowerTemplate = Tile };
        // The blocker sits in the grid, which is off centre, so it is made four times the
        // reference size each way to cover the screen all the same.
        var blocker = Blocker().At(Anchor.Centre, 0, 0).Sized(4 * Screen.ReferenceSize.X, 4 * Screen.ReferenceSize.Y);
        return Kit.FadingScreen("SuperPowersPanel", ListLayer, null,
                Kit.Grid(5, 26, blocker).At(310, -50).Bind(out panel._powersGrid))
            .Set<CanvasPanelAnimation>(fade =>
                (fade.destroyOnHide, fade.minimalAnimationScale, fade.hidedAnchoredPosition) = (true, 1, new(240, 0)))
            .With(panel);
    }

    private static Node Blocker() => Kit.Blocker(Palette.Ink.Faded(0)).Named("UI_TutorialBlocker").Inactive();

    private static Node Tile()
    {
        var tile =
            new UI_SuperPower { _superPowerPreview = Preview, ButtonPressedAudio = SoundClip.Load("Sounds/ui_click") };
        // The highlight comes first, to lie behind the tile. The three faces share one place, and
        // UI_SuperPower.RefreshPanel leaves one of them active; the name is a later child, so that
        // it lies over whichever is shown.
        return new Node("Power",
                PowerTutorialEffects.Highlight("UI_TutorialHighlight", TileWidth, TileHeight, TileRadius),
                LockedFace().Bind(out tile._superPowerLocked),
                Card(Palette.Cream, Palette.Blue).Bind(out tile._ownedSuperPower),
                Card(Palette.Gold, Palette.Orange).Bind(out tile._inUseSuperPower)
                    .With(InUseTag(190, 48).At(Anchor.Top, 0, -4)),
                Kit.Paragraph("", TileWidth - 24, 72, 28).At(0, -76).Bind(out tile._nameText),
                tile)
            .Sized(TileWidth, TileHeight).Pressable("Power", tile.OnSuperPowerPressed).Sounding(null);
    }

    private static Node Card(Tone frame, Color light)
    {
        var card = new UI_SuperPowerCard();
        // The stars lie on a dark strip: a gold one would vanish into the gold card of the power in use.
        return Face(frame, Color.Lerp(light, Color.White, 0.5f), PowerLooks.Icon(170).Bind(out card._superPowerIcon))
            .With(
                Kit.Patch(Palette.Indigo, TileWidth - 28, 56, 28).At(0, -142)
                    .With(PowerLooks.Pips(46).Bind(out card._superPowerLevel)),
                card);
    }

    private static Node LockedFace()
    {
        var locked = new UI_SuperPowerLocked();
        var silhouette = Kit.Picture(null, 170, 170).Bind(out locked.silhouette);
        // The sprite comes later, from UI_SuperPower.Initialize; this tint turns it into a dark
        // shape.
        locked.silhouette.Color = Palette.Ink.Faded(0.6f);
        return Face(Palette.Off, Palette.Indigo, silhouette.With(Kit.Icon("lock", 84)))
            .With(locked, Kit.Patch(Palette.Ink, TileWidth - 28, 44, 22).At(0, -142).With(
                Kit.Caption("", 28, TileWidth - 48, Color.White).Bind(out locked._unlockLevelText)));
    }

    /// <summary>
    /// Measured from the tile's centre, the picture plate spans -30 to 170, the name -112 to -40
    /// and the cards' level strip -170 to -114, so a change to one height can make them overlap.
    /// </summary>
    private static Node Face(Tone frame, Color backdrop, Node picture) =>
        Kit.Panel(TileWidth, TileHeight, frame, TileRadius)
            .With(Kit.Plate(backdrop, TileWidth - 28, 200, 20).At(0, 70).With(picture));

    private static Node InUseTag(float width, float height) =>
        Kit.Plate(Palette.Green, width, height, height / 2).Named("InUse")
            .With(Kit.Label(Texts.Get("SuperPower_InUse"), height * 0.54f, width - 32));

    private static Node Preview()
    {
        var preview = new UI_SuperPowerPreviewPanel
        {
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_click"),
            SuperPowerUseAudio = SoundClip.Load("Sounds/power_select"),
            SuperPowerImproveAudio = SoundClip.Load("Sounds/power_upgrade"),
        };
        var popup = Kit.Popup("SuperPowerPreview", "", 1320, 780, preview.OnBackAction,
            PowerLooks.Stage(500, 640, out preview._superPowerIcon, out preview._superPowersProgress).At(-370, -28),
            Kit.Paragraph("", 700, 140, 36).At(270, 222).Bind(out preview._superPowerDescription),
            Kit.Patch(Palette.Sand, 700, 320).At(270, -28).With(Params().Bind(out preview._skillsParamsList)),
            Kit.Row(48,
                UpgradeButton(preview.BuyUpgradeSuperPower).Bind(out preview._upgradePowerButton),
                Highlighted("Use", Kit.Button("Use", Texts.Get("SuperPower_Use"), Palette.Blue, preview.UseSuperPower,
                    ButtonWidth, ButtonHeight))
                    .Bind(out preview.selectSuperPowerButton),
                InUseTag(ButtonWidth, 72).Bind(out preview.superPowerInUseText)).At(270, -280),
            Kit.Confetti(atOnce: false).At(-370, 0).Bind(out preview.upgradeParticles));

        preview._panelTitle = popup.GetNode("Title").GetInChildren<Text>();
        // TutorialModeOn looks this node up by its new name to hide it.
        popup.GetNode("Blocker").Named("UI_Background");
        popup.GetNode("Close").Sounding(null);
        // Index 0 puts the tutorial's blocker behind the popup's other children, so the dimming
        // leaves the buttons clear.
        popup.Add(Blocker()).SiblingIndex = 0;
        return popup.Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true).With(preview);
    }

    private static Node Params()
    {
        // The column both carries the list component and is the parent of its rows, so it needs a
        // variable of its own.
        var column = Kit.Column(10);
        return column.With(
            new UI_SkillParamsList { paramTemplate = Param, _paramsRectTransform = column });
    }

    private static Node Param()
    {
        var row = new UI_SuperPowerParam();
        return Kit.Row(20,
            Kit.Caption("", 38).Bind(out row._paramDescriptionText),
            Kit.Caption("", 38, color: Palette.Green.Shade).Bind(out row._newParamText),
            row);
    }

    private static Node UpgradeButton(Action onClick)
    {
        // The component sits on the price, so SetPrice scales that alone, while holder is the
        // outer node, so SetEnable hides button and highlight together.
        var upgrade = new UI_UpgradeSuperPowerButton();
        return Highlighted("Upgrade", Kit.Button("Upgrade", Palette.Green, onClick, ButtonWidth, ButtonHeight,
                Kit.Label(Texts.Get("SuperPower_Upgrade"), 32, ButtonWidth - 40).At(0, 26),
                Kit.Amount("coin", "", 40).At(0, -22).Bind(out upgrade._priceText).With(upgrade)))
            .Bind(out upgrade.holder);
    }

    /// <summary>
    /// The step makes the highlight's name: "Use" gives UI_TutorialHighlightUse, which the
    /// preview's OnStart looks up. The button is muted because the preview's handlers play their
    /// own sounds.
    /// </summary>
    private static Node Highlighted(string step, Node button) => new Node($"{step}Step",
        PowerTutorialEffects.Highlight($"UI_TutorialHighlight{step}", ButtonWidth, ButtonHeight, 32),
        button.Sounding(null)).Sized(ButtonWidth, ButtonHeight);
}
