namespace Volleyball.Game.Career;

/// <summary>The catalogue of outfits. The lord's is in no list and no draw.</summary>
public sealed class SkinsManager : Singleton<SkinsManager>
{
    private List<SkinData> skins = [];
    private SkinData? lordSkin;

    /// <summary>Worn by the figure that presents the VIP bundle. No player can own it.</summary>
    public SkinData? LordSkin => lordSkin;

    /// <summary>Ids also come from other players, so an unknown one yields the first skin.</summary>
    public SkinData GetSkin(int id) => skins.Find(skin => skin.id == id) ?? (lordSkin?.id == id ? lordSkin : skins[0]);

    public bool IsSkinExists(int id) => skins.Exists(skin => skin.id == id);

    public List<SkinData> GetAllSkinsWithFilter(SkinType skinType, bool addLord)
    {
        var found = skins.FindAll(skin => skin.skinType == skinType);
        if (addLord && lordSkin is not null)
            found.Add(lordSkin);
        return found;
    }

    public SkinData? GetRandomSkin(SkinType skinType) => GetAllSkinsWithFilter(skinType, addLord: false).GetRandom();

    protected override void OnCreate() => LoadSkins();

    private void LoadSkins()
    {
        var loader = new SkinsLoader("skins/skins", "skin_", "SkinsMenu/", "PrizePanel/Skins/");
        skins = loader.LoadAll();
        lordSkin = loader.LoadLord();
    }
}
