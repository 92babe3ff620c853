/*
 * Fills one row from a ranking entry and its place: panel sprites, crown, rank icon, skin and
 * texts. UI_RankingList spawns the row and then calls Initialize, which needs a RankUtilities in
 * the scene to turn the score into a rank.
 */
namespace Volleyball.Game.Online;

/// <summary>One row of a ranking. First place and the player's own row stand out.</summary>
public sealed class UI_RankingUser : Component
{
    public Image panelImage = null!;
    public Image underRankImagePanel = null!;
    public Text positionInRankingText = null!;
    public Text usernameText = null!;
    public Text rankScoreText = null!;
    public Image skinImage = null!;
    public Node rankIconOriginTransform = null!;
    public Node crown = null!;
    public Sprite defaultPanelSprite = null!;
    public Sprite masterPanelSprite = null!;
    public Sprite playerPanelSprite = null!;
    public Sprite defaultRankPanelSprite = null!;
    public Sprite masterRankPanelSprite = null!;
    public Sprite playerRankPanelSprite = null!;
    public Color orangeShadowColor;
    public Color blueShadowColor;

    public void Initialize(NetworkRankingUser user, int place, bool isLocalPlayer)
    {
        // Places count from 1. First place is tested before the local player, so a player who
        // leads gets the master sprites and the crown instead of the player sprites.
        var isMaster = place == 1;
        (panelImage.Sprite, underRankImagePanel.Sprite) = isMaster ? (masterPanelSprite, masterRankPanelSprite)
            : isLocalPlayer ? (playerPanelSprite, playerRankPanelSprite)
            : (defaultPanelSprite, defaultRankPanelSprite);
        crown.Active = isMaster;

        var ranks = Scene.Get<RankUtilities>();
        // The rank data picks the emblem and GetRank the number on it. With the standard ranks, a
        // score in range 2 is step 1 of Bronze, so the icon shows level 3 - 1 = 2.
        var icon = Scene.Spawn(
            ranks.GetRankData(user.rank_score).miniRankWithShadowTemplate(), rankIconOriginTransform);
        icon.Get<RankLevelSetup>().SetupRankLevel(ranks.GetRank(user.rank_score));
        icon.Get<RankShadowSetup>().SetupRankShadow(isMaster ? orangeShadowColor : blueShadowColor);

        skinImage.Sprite = Sprite.Load(SkinsManager.instance.GetSkin(user.profile).shopImage);
        positionInRankingText.Value = $"{place}";
        usernameText.Value = user.name;
        rankScoreText.Value = $"{user.rank_score}";
    }
}
