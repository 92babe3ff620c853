/*
 * Build creates the pop-up component first, then a celebration screen around it whose parts are
 * bound into the component's fields. The component supplies the back action and the callback that
 * changes the level. Cards and Power build the two optional rows, each with its own component, and
 * leave them inactive for the pop-up to switch on.
 */
namespace Volleyball.Game.Career;

/// <summary>The look of <see cref="NewLevelPopUp"/>.</summary>
internal static class NewLevelTemplate
{
    [Template(NewLevelPopUp.TemplateName)]
    private static Node Build()
    {
        // Created before the nodes because the binds below write into its fields and the callbacks
        // point at its methods; it joins the tree only in the last call.
        var popUp = new NewLevelPopUp
        {
            commonBag = Sprite.Load("Art/Boxes/common"),
            epicBag = Sprite.Load("Art/Boxes/epic"),
            legendaryBag = Sprite.Load("Art/Boxes/legendary"),
            LevelUpAudio = SoundClip.Load("Sounds/level_up"),
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_click"),
        };
        // The level and amount texts start empty, as SetRewardsLevelUp fills them in. With
        // destroyOnHide, the fade-out begun by OnBackAction also ends the pop-up's life, which is
        // what leads to its OnDestroy.
        return Celebration.Build("NextLevelPanel", Texts.Get("NextLevelPanel_Title"), Palette.Gold, popUp.OnBackAction,
                emblem: Kit.Icon("star", 400).With(Kit.Label("", 140, 190).At(0, -14).Bind(out popUp.bigLevelText)),
                message: Kit.Row(16,
                    Kit.Label(Texts.Get("NextLevelPanel_YourLevel"), 52),
                    Kit.Label("", 52, color: Palette.Gold).Bind(out popUp.smallLevelText)),
                prizes:
                [
                    Celebration.Prize(Kit.Icon("coin"), out popUp.coinsPrizeText),
                    Celebration.Prize(Kit.Icon("gem"), out popUp.gemsPrizeText),
                    Celebration.Prize(Picture().Scaled(1.15f).Bind(out popUp.bagImage), out popUp.bagsPrizeText)
                        .Bind(out popUp.bagPrize),
                    Cards().Bind(out popUp.cardsReward),
                    Power().Bind(out popUp.skillUnlocked),
                ],
                NewLevelPopUp.ShowTrigger,
                onTurn: popUp.UpdatePlayerLevel)
            .Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true)
            .Sounding(null)
            .With(popUp);
    }

    /// <summary>
    /// Starts inactive, and the pop-up activates it only for a card amount above zero.
    /// </summary>
    private static Node Cards()
    {
        var cards = new NewLevelCardsReward
        {
            specialCardIcon = Sprite.Load("Art/Icons/card_special"),
            legendaryCardIcon = Sprite.Load("Art/Icons/card_legendary"),
        };
        return Celebration.Prize(Picture().Bind(out cards.cardIcon), out cards.cardsRewardText, 320).With(cards)
            .Inactive();
    }

    private static Node Power()
    {
        var power = new NewLevelSkillUnlocked();
        // The same picture twice: a faded ink copy set 6 units lower serves as the shadow, and
        // ShowSkillUnlocked gives both the same sprite.
        var icon = new Node("Power",
            Picture().At(0, -6).Bind(out power.skillShadowImage)
                .Set<Image>(shadow => shadow.Color = Palette.Ink.Faded(0.4f)),
            Picture().Bind(out power.skillImage));
        // The caption is fixed text, so it goes to a local variable and not to a field of the
        // component.
        var prize = Celebration.Prize(icon, out var caption, 320);
        caption.Value = Texts.Get("NextLevelPanel_NewPower");
        return prize.With(power).Inactive();
    }

    private static Node Picture() => Kit.Picture(null, 128, 128);
}
