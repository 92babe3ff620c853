namespace Volleyball.Game.Opponents;

/// <summary>A power's icon over its shadow.</summary>
public sealed class UI_SuperPowerIcon : Component
{
    public Image _superPowerIcon = null!;
    public Image _superPowerIconShadow = null!;

    public Sprite? SuperPowerSprite
    {
        get;
        set => field = _superPowerIcon.Sprite = _superPowerIconShadow.Sprite = value;
    }

    public Image SuperPowerIcon => _superPowerIcon;

    public Image SuperPowerIconShadow => _superPowerIconShadow;
}

/// <summary>One pip of a power's level.</summary>
public sealed class UI_SuperPowerLevel : Component
{
    public Image _activeImage = null!;

    public bool IsActive
    {
        get;
        set => field = _activeImage.Node.Active = value;
    }
}

/// <summary>A pip for each upgrade of a power, lit for those that are bought.</summary>
public sealed class UI_SuperPowersLevelsProgress : Component
{
    public Func<Node> levelTemplate = null!;
    public Node _superPowersLevelsTransform = null!;

    public void Initialize(int maxLevel, int currentLevel)
    {
        Node.DestroyChildren();
        for (var i = 0; i < maxLevel; i++)
            Scene.Spawn<UI_SuperPowerLevel>(levelTemplate(), _superPowersLevelsTransform).IsActive = i < currentLevel;
    }
}

/// <summary>A power's icon together with its level pips.</summary>
public class UI_SuperPowerProgress : Component
{
    public UI_SuperPowerIcon _superPowerIcon = null!;
    public UI_SuperPowersLevelsProgress _superPowerLevel = null!;

    public void Initialize(Sprite? icon, int level, int maxLevel)
    {
        _superPowerLevel.Initialize(maxLevel, level);
        if (icon is not null)
            _superPowerIcon.SuperPowerSprite = icon;
    }
}

/// <summary>The face of an unlocked power's tile.</summary>
public sealed class UI_SuperPowerCard : UI_SuperPowerProgress;

/// <summary>The face of a locked power's tile.</summary>
public sealed class UI_SuperPowerLocked : Component
{
    public Text _unlockLevelText = null!;
    public Image silhouette = null!;

    public void SetUnlockLevel(int level) => _unlockLevelText.Value = Texts.Get("SuperPowerLocked") + level;
}
