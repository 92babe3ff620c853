/*
 * Builds the node tree of the slots page: four ordinary cards and a VIP card, handed to the page
 * with their controller. The builder methods create a component first and then its nodes, and Bind
 * writes nodes and parts into the component's fields on the way. Nothing here decides what a slot
 * shows: the labels and the VIP's ordinary card start inactive, and components switch them on at
 * run time. Chests are not part of the page; each slot gets Chest as a template and ChestOrigin as
 * the spawn point.
 */
namespace Volleyball.Game.Economy;

/// <summary>The look of <see cref="UI_LootboxEquipment"/> and its slots.</summary>
internal static class SlotsTemplate
{
    private const float LabelHeight = 132;
    private const float LabelY = -200;

    /// <summary>
    /// Range takes a start and a count, so the ordinary slots get ids 1 to 4. UI_LootboxEquipment
    /// looks boxes up by slotId, so two cards with the same id would show the same box.
    /// </summary>
    public static Node Build() => ChestMenuTemplate.Page(
        "ChestSlots", new UI_LootboxEquipment(), [.. Enumerable.Range(1, 4).Select(Slot), VipSlot()]);

    private static Node Slot(int slotId)
    {
        var slot = new LootBoxSlot
        {
            slotId = slotId,
            lootBoxPreviewTemplate = ChestPopupTemplate.Build,
            chestTemplate = Chest,
        };
        // The slot joins its card last, when each Bind has filled its field. The four labels share
        // one position and would overlap if more than one were active.
        return ChestMenuTemplate.Card().With(
                Kit.Window(ChestMenuTemplate.InnerWidth, ChestMenuTemplate.ShowcaseHeight, 24,
                        Indicator("Art/Chests/stands#", "empty", "ready", "waiting", "waiting", "counting")
                            .Bind<UI_LootboxSlotUsageIndicator>(out slot.bottomIndicator))
                    .At(0, ChestMenuTemplate.ShowcaseY),
                Kit.Group("Empty",
                    Kit.Picture(ChestArt.Picture(LootBoxType.COMMON), 210, 210).At(0, 102)
                        .Set<Image>(ghost => (ghost.Flash, ghost.Alpha) = (1, 0.55f)),
                    Kit.Paragraph(Texts.Get("ChestsEquipment_EmptySlot"), 270, 150, 32, Palette.SoftInk).At(0, -176))
                    .Bind(out slot.emptyHint),
                new Node("ChestOrigin").At(0, -120).Bind(out slot.chestSpawnPoint),
                Indicator("Art/Icons/", null, "star", "lock", "lock", "clock").Scaled(0.56f)
                    .At(Anchor.TopRight, -40, -38)
                    .Bind<UI_LootboxSlotUsageIndicator>(out slot.lockerIndicator1),
                ReadyLabel().Bind(out slot.readyToOpenIndicator),
                TimeLabel().Bind(out slot.unlockLootboxSlotTime),
                MoneyLabel().Bind(out slot.unlockLootboxSlotMoney),
                TimerLabel().Bind(out slot.lootboxUnlockTimer))
            .Pressable($"Slot{slotId}", slot.OnTap).With(slot);
    }

    /// <summary>
    /// Holds both forms of the fifth card in one place. For a VIP, VipLootBoxSlot destroys the
    /// offer and activates the ordinary slot; for others it changes nothing, which is why the
    /// ordinary slot has to start inactive.
    /// </summary>
    private static Node VipSlot()
    {
        var vip = new VipLootBoxSlot();
        return new Node("VipSlot",
            Slot(LootBoxesManager.VipSlotId).Inactive().Bind(out vip.normalSlot),
            ChestMenuTemplate.Card().With(
                    ChestMenuTemplate.Showcase(Palette.Orange, Kit.Picture("Art/Store/vip", 240, 240).Gleaming()),
                    Kit.Icon("lock", 72).At(Anchor.TopRight, -40, -38),
                    ChestMenuTemplate.NameTag(Texts.Get("ChestsEquipment_VipSlot")),
                    Kit.Button("Vip", "VIP", Palette.Gold, VipLootBoxSlot.OnVipPanelPressed)
                        .Sized(ChestMenuTemplate.InnerWidth, LabelHeight).At(0, LabelY))
                .Pressable("LockedSlot", VipLootBoxSlot.OnVipPanelPressed).Bind(out vip.lootBoxDisabledVip),
            vip).Sized(ChestMenuTemplate.CardWidth, ChestMenuTemplate.CardHeight);
    }

    /// <summary>
    /// Serves as the slot's chestTemplate, so it builds a fresh node, with its own ChestOnSlot, at
    /// each call.
    /// </summary>
    private static Node Chest(LootBoxType type) => new(
        "Chest",
        new CanvasGroup(),
        Kit.Picture(ChestArt.Picture(type), 280, 280).At(0, 222),
        Kit.Caption(ChestArt.Name(type), 34, ChestMenuTemplate.InnerWidth).At(0, 22),
        new ChestOnSlot { lootBoxType = type, ChestDropDownAudio = SoundClip.Load("Sounds/chest_drop") });

    /// <summary>
    /// The folder is a plain prefix, so "Art/Chests/stands#" and "ready" load
    /// "Art/Chests/stands#ready". A null for the empty state gives a blank sprite instead of a
    /// load.
    /// </summary>
    private static Node Indicator(
        string folder, string? empty, string ready, string withTime, string withMoney, string counting)
    {
        var image = new Image();
        return new Node("Indicator", image, new UI_LootboxSlotUsageIndicator
        {
            image = image,
            emptySprite = empty is null ? Sprite.Blank : Sprite.Load(folder + empty),
            readyToOpenSprite = Sprite.Load(folder + ready),
            toOpenWithTimeSprite = Sprite.Load(folder + withTime),
            toOpenWithMoneySprite = Sprite.Load(folder + withMoney),
            countingTimeSprite = Sprite.Load(folder + counting),
        });
    }

    /// <summary>
    /// PlayAnimation moves the label between y -200 and -194 while its scale goes from 1 to 1.05.
    /// The positions repeat LabelY because the pose overwrites the one that Label sets.
    /// </summary>
    private static Node ReadyLabel()
    {
        var label = new UI_ReadyToOpenIndicator
        {
            minimalPosition = new Vector2(0, LabelY),
            maximalPosition = new Vector2(0, LabelY + 6),
            maximalScale = new Vector2(1.05f),
            animationTime = 0.5f,
            easeType = Ease.InOutSine,
        };
        return Label(label, Palette.Green,
            Kit.Label(Texts.Get("LootBoxPreview_Open"), 54, 240).Bind(out label.titleText));
    }

    private static Node TimeLabel()
    {
        var label = new UI_UnlockLootboxSlotTime();
        return Label(label, Palette.Blue,
            UnlockTitle(label), Kit.Amount("clock", "", 38).At(0, -26).Bind(out label.timeText));
    }

    private static Node MoneyLabel()
    {
        var label = new UI_UnlockLootboxSlotMoney();
        return Label(label, Palette.Orange,
            UnlockTitle(label), Kit.Amount("coin", "", 38).At(0, -26).Bind(out label.priceText));
    }

    /// <summary>
    /// The template leaves initialTime unset. It must be set before Time, whose setter divides by
    /// it to fill the bar: 30 of 120 seconds left gives 0.75.
    /// </summary>
    private static Node TimerLabel()
    {
        var label = new UI_LootboxUnlockTimer();
        return Label(label, Palette.Indigo,
            UnlockTitle(label),
            Kit.Bar(Palette.Green, 244, 48).At(0, -26).Bind(out label.timerProgressImage),
            Kit.Label("", 32, 220).At(0, -25).Bind(out label.timerText));
    }

    private static Node UnlockTitle(SlotLabel label) =>
        Kit.Label(Texts.Get("ChestsEquipment_Label_UnlockChest"), 34, 244).At(0, 30).Bind(out label.titleText);

    /// <summary>
    /// Fills the sprites and spriteImage while building, because SlotLabel.OnCreate already shows
    /// normalSprite on that image.
    /// </summary>
    private static Node Label(SlotLabel label, Tone tone, params IEnumerable<INodePart?> face)
    {
        const float radius = 28;
        (label.normalSprite, label.pressedSprite) = (Shapes.Glossy(tone, radius), Shapes.Outlined(tone.Shade, radius));
        return new Node("Label",
                new CanvasGroup(),
                new Node("Lip", new Image(Shapes.Outlined(tone.Shade, radius))).Stretched(0, Kit.Lip, 0, -Kit.Lip),
                Kit.Group("Face", new Image().Bind(out label.spriteImage)).With(face),
                label)
            .Sized(ChestMenuTemplate.InnerWidth, LabelHeight).At(0, LabelY).Inactive();
    }
}
