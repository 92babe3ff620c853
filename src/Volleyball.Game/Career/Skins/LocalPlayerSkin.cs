namespace Volleyball.Game.Career;

/// <summary>Dresses a menu figure in the player's outfit.</summary>
public sealed class LocalPlayerSkin : Component
{
    public Skeleton? skeleton;

    /// <summary>Outfits too large to be shown at full size.</summary>
    public List<int> skaledSkins = [26, 34, 41];

    protected override void OnStart()
    {
        if (skeleton is null)
            return;
        var skinId = UserPreferences.instance.playerData.skins.ChoosenSkin;
        skeleton.Skin = PlayerSkinsHelper.IdToSkin(skinId);
        if (skaledSkins.Contains(skinId))
            skeleton.Node.Scaled(0.8f);
    }
}
