/*
 * Dresses the figure in the player's chosen skin at the start, previews with a small pop each
 * outfit that the observers report, and returns to the chosen skin when the outfits panel closes.
 */
namespace Volleyball.Game.Career;

/// <summary>The figure that wears the player's outfit and tries on any other that is pressed.</summary>
public sealed class PlayerDevelopmentAvatar : Component
{
    public Skeleton _skeleton = null!;

    /// <summary>
    /// Undoes a preview, which changes the skeleton only and not the player data read here.
    /// </summary>
    public void SetPlayerSkin() => SetSkin(UserPreferences.instance.playerData.skins.ChoosenSkin);

    public void SetSkin(int id) => _skeleton.Skin = PlayerSkinsHelper.IdToSkin(id);

    public void OnSkinPreview(int id)
    {
        SetSkin(id);
        // Ends a pop still under way, so that quick presses do not leave two tweens setting the
        // scale.
        Node.StopTweens();
        Node.TweenScale(0.92f, 1).Over(0.3f, Ease.OutBack);
    }

    protected override void OnCreate()
    {
        OutfitObservers.OnOutfitElementPressed.Register(OnSkinPreview);
        OutfitObservers.OnSkinSelected.Register(OnSkinPreview);
        CharacterDevelopmentObservers.OnOutfitsPanelClosed.Register(SetPlayerSkin);
    }

    protected override void OnStart() => SetPlayerSkin();

    protected override void OnDestroy()
    {
        OutfitObservers.OnOutfitElementPressed.Unregister(OnSkinPreview);
        OutfitObservers.OnSkinSelected.Unregister(OnSkinPreview);
        CharacterDevelopmentObservers.OnOutfitsPanelClosed.Unregister(SetPlayerSkin);
    }
}
