/*
 * Applies the state of a player's superpower to the portrait's images: locked or not, ready or
 * not. The two states are independent of each other and start as unlocked and not ready. The
 * template must have bound the images and set the sprites and colours before OnCreate uses them.
 */
namespace Volleyball.Game.Matches;

/// <summary>A player's portrait with the badge of their superpower.</summary>
public sealed class UI_TopBarAvatar : Component
{
    public Node lockedSkillObject = null!;
    public Image playerAvatarImage = null!;
    public Image playerSuperPowerImage = null!;
    public Image topBarFrameImage = null!;
    public SuperPowerGlow glowObject = null!;
    public Sprite activeFrameSprite = null!;
    public Sprite inactiveFrameSprite = null!;
    public Color activeSuperPowerColor = Color.Black;
    public Color inactiveSuperPowerColor = Color.Black;

    public void SetLockedState(bool state) => lockedSkillObject.Active = state;

    /// <summary>
    /// Frame, icon colour and glow change together. The glow's node is switched on before Play is
    /// called on it.
    /// </summary>
    public void SetSuperPowerReady(bool state)
    {
        topBarFrameImage.Sprite = state ? activeFrameSprite : inactiveFrameSprite;
        playerSuperPowerImage.Color = state ? activeSuperPowerColor : inactiveSuperPowerColor;
        glowObject.Node.Active = state;
        if (state)
            glowObject.Play();
        else
            glowObject.Stop();
    }

    public void SetPlayerAvatar(Sprite sprite) => playerAvatarImage.Sprite = sprite;

    public void SetPlayerSuperPower(Sprite sprite) => playerSuperPowerImage.Sprite = sprite;

    protected override void OnCreate()
    {
        SetLockedState(false);
        SetSuperPowerReady(false);
    }
}
