/*
 * Two optional rows of the level-up pop-up, which the template builds inactive. Each Show method
 * fills its row in and activates it, and nothing here hides it again.
 */
namespace Volleyball.Game.Career;

/// <summary>The outfit cards among a level's rewards, hidden until there are any.</summary>
public sealed class NewLevelCardsReward : Component
{
    public Image cardIcon = null!;
    public Text cardsRewardText = null!;
    public Sprite specialCardIcon = null!;
    public Sprite legendaryCardIcon = null!;

    public void ShowCardsRewards(CardsReward reward)
    {
        // The default case assigns the icon to itself and leaves the text empty. Otherwise each
        // capital X in the translated text becomes the amount, so "+X" with 3 cards reads "+3".
        Node.Active = true;
        (cardIcon.Sprite, var text) = reward.type switch
        {
            CardRewardType.Legendary => (legendaryCardIcon, Texts.Get("NextLevelPanel_LegendaryCardsRewards")),
            CardRewardType.Special => (specialCardIcon, Texts.Get("NextLevelPanel_SpecialCardsRewards")),
            _ => (cardIcon.Sprite, ""),
        };
        cardsRewardText.Value = text.Replace("X", StringFormater.NumberTousandSpaces(reward.cardsAmount));
    }
}

/// <summary>The superpower that a level unlocks, hidden until there is one.</summary>
public sealed class NewLevelSkillUnlocked : Component
{
    public Image skillImage = null!;
    public Image skillShadowImage = null!;

    private SuperPower _unlockedPower;

    public void ShowSkillUnlocked(SuperPower power)
    {
        _unlockedPower = power;
        // One lookup serves both images; if the power has no data, both sprites become null.
        skillImage.Sprite = skillShadowImage.Sprite =
            SuperPowerDataManager.instance.GetBaseSuperPowerList(_unlockedPower)?.GetIcon();
        Node.Active = true;
    }
}
