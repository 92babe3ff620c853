/*
 * Captures the chest slots, the chest shop and the opening of chests with their prizes. The pages
 * boot a profile that already holds the needed chests or money, then click through the menu as a
 * player would. Fill puts chests into the slots of a profile, and Preview is the common step of
 * clicking a control, waiting and taking a shot. Prizes skips the menu and hands ready-made
 * results to the opening.
 */
using static Volleyball.Game.Economy.LootBoxType;

namespace Volleyball.Playtest.Gallery;

/// <summary>The chest slots, the chest shop and the opening of a bag.</summary>
internal static class ChestPages
{
    [GalleryPage]
    private static void ChestSlots(Scenario game)
    {
        game.BootAs(profile => Fill(profile, COMMON, EPIC, LEGENDARY));
        game.Click("ChestsTab");
        game.Strip("chests-falling", frames: 12, every: 0.12);
        game.Shot("chests-waiting");
        Preview(game, "Slot1", "chests-preview-unlock");
        game.Click("ChestPreview/Unlock");
        game.Advance(11);
        game.Click("Slot2");
        game.Click("ChestPreview/Unlock");
        game.Advance(40);
        game.Shot("chests-counting");
        // Slot2 is still counting down here, while Slot1, whose unlocking began more than 50
        // seconds earlier, is ready to open.
        Preview(game, "Slot2", "chests-preview-early");
        game.Press(Key.Escape);
        Preview(game, "Slot1", "chests-preview-open");
    }

    [GalleryPage]
    private static void ChestSlotsFull(Scenario game)
    {
        // Four chests take slots 1 to 4, so that the menu has no room for another.
        game.BootAs(profile => Fill(profile, COMMON, EPIC, COMMON, LEGENDARY));
        Scene.Get<UI_MainMenuWorldPanel>().RematchPressed();
        game.Advance(1);
        game.Shot("chests-full-rematch");
        game.Press(Key.Escape);
        game.Click("World1/Play");
        Preview(game, "Level1", "chests-full");
        // VIP is switched on before the fifth chest is added, since the four slots are taken
        // already.
        game.Profile.vip = true;
        LootBoxesManager.instance.AddLootBoxToInventory(EPIC);
        game.Click("ToSlots");
        game.Advance(2);
        game.Shot("chests-vip");
    }

    [GalleryPage]
    private static void ChestShop(Scenario game)
    {
        game.BootAs(profile => profile.money = 12500);
        Preview(game, "ChestsTab", "chests-shop");
        Preview(game, "ChestShop/MasterSet", "chests-preview-set");
        game.Press(Key.Escape);
        Preview(game, "ChestShop/Legendary", "chests-preview-buy");
        game.Click("ChestPreview/Buy");
        game.WaitForScene("OpeningLootBoxes");
        game.Advance(1.6);
        game.Shot("opening-bag");
        game.Strip("opening-burst", frames: 12, every: 0.16);
        game.Shot("opening-buy-again");
    }

    [GalleryPage]
    private static void Prizes(Scenario game)
    {
        game.BootAs(profile => profile.RODOAccepted = true);
        game.Advance(3);
        (string Name, LootBoxOpenStatus Prize)[] prizes =
        [
            ("money", Amount(COMMON, ItemType.MONEY, 200)),
            ("gems", Amount(EPIC, ItemType.DIAMONDS, 20)),
            ("cards-normal", Amount(COMMON, ItemType.CARD_SKIN_NORMAL, 2)),
            ("cards-special", Amount(EPIC, ItemType.CARD_SKIN_SPECIAL, 4)),
            ("cards-legendary", Amount(LEGENDARY, ItemType.CARD_SKIN_LEGENDARY, 6)),
            ("outfit", new(LEGENDARY, new ItemInfo(ItemType.CONST_SKIN, 0, 23, 2500), true, 23)),
            ("duplicate", new(EPIC, new ItemInfo(ItemType.RANDOM_SKIN_SPECIAL, 0, 1, 900), false, 14)),
        ];
        // The prizes go into a single opening in table order, which lets the loop below name each
        // shot after its row.
        LootBoxesManager.instance.ShowOpening([.. prizes.Select(row => row.Prize)]);
        foreach (var (name, _) in prizes)
        {
            game.Click("Skip");
            game.Advance(2.4);
            game.Shot($"prize-{name}");
            // Ok moves on to the next prize, so each pass leaves the screen ready for the next
            // Skip.
            game.Click("PrizePanel/Ok");
        }

        // Builds a prize that is only an amount. The last argument is null because no particular
        // outfit is won; the outfit and duplicate rows pass a number there.
        static LootBoxOpenStatus Amount(LootBoxType box, ItemType item, int value) =>
            new(box, new ItemInfo(item, 0, value, 0), true, null);
    }

    /// <summary>
    /// Slots count from 1, so COMMON, EPIC gives COMMON slot 1 and EPIC slot 2. The numbering
    /// ignores chests that are already held, so the profile should start with none.
    /// </summary>
    private static void Fill(PlayerData profile, params LootBoxType[] types) =>
        profile.lootBoxesInInventory.lootBoxes.AddRange(
            types.Select((type, index) => new LootBoxInInventory(index + 1, type)));

    /// <summary>
    /// The panel stays open after the shot, so the caller either goes on inside it or closes it,
    /// for instance with Escape.
    /// </summary>
    private static void Preview(Scenario game, string control, string shot)
    {
        game.Click(control);
        game.Advance(0.8);
        game.Shot(shot);
    }
}
