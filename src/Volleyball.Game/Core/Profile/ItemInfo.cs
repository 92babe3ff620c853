namespace Volleyball.Game.Economy;

/// <summary>What a box or a prize can hold. The names are the section names of the drop tables.</summary>
public enum ItemType
{
    XP = 1,
    MONEY = 2,
    DIAMONDS = 3,
    CARD_SKIN_NORMAL = 4,
    CARD_SKIN_SPECIAL = 5,
    CARD_SKIN_LEGENDARY = 6,
    RANDOM_SKIN_NORMAL = 7,
    RANDOM_SKIN_SPECIAL = 8,
    RANDOM_SKIN_LEGENDARY = 9,
    CONST_SKIN = 10,
}

/// <summary>One row of a drop table.</summary>
/// <param name="chanceToDrop">In hundredths of a percent.</param>
/// <param name="value">The amount, or the skin's id for <see cref="ItemType.CONST_SKIN"/>.</param>
/// <param name="alternativePrize">The money paid instead of a skin that the player owns already.</param>
public sealed record ItemInfo(ItemType itemType, int chanceToDrop, int value, int alternativePrize)
{
    public bool IsSkin => itemType is >= ItemType.RANDOM_SKIN_NORMAL and <= ItemType.CONST_SKIN;
}
