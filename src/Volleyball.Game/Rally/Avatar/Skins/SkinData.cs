namespace Volleyball.Game.Career;

/// <summary>The rarity of a skin, and of the cards that buy it.</summary>
public enum SkinType
{
    NORMAL = 1,
    SPECIAL = 2,
    LEGENDARY = 3,
}

/// <summary>One outfit of the catalogue.</summary>
public class SkinData
{
    public int id;
    public SkinType skinType = SkinType.NORMAL;
    public string shopImage = "";
    public string lootBoxImage = "";

    /// <summary>In cards of the skin's own rarity.</summary>
    public int shopPrice;

    public string nameTag = "";
    public Gender gender;

    public string GetTranslatedNameTag() => nameTag.Length == 0 ? "" : Texts.Get(nameTag);
}
