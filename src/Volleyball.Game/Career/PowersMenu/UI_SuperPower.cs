/*
 * Shows a power as one of three faces, chosen from the player's level and the power in use, and
 * opens its preview when pressed. Initialize must come first, because each refresh reads the power
 * it stores; UI_SuperPowersPanel calls RefreshPanel again after the preview upgrades or selects a
 * power. TutorialModeOn opens the tile regardless of level, and the mode is passed on to the
 * preview.
 */
namespace Volleyball.Game.Opponents;

/// <summary>One power's tile: locked, owned or in use. Pressing an unlocked one opens its preview.</summary>
public sealed class UI_SuperPower : Component
{
    public Func<Node> _superPowerPreview = null!;
    public UI_SuperPowerLocked _superPowerLocked = null!;
    public UI_SuperPowerCard _inUseSuperPower = null!;
    public UI_SuperPowerCard _ownedSuperPower = null!;
    public Text _nameText = null!;
    public SoundClip? ButtonPressedAudio;

    private SuperPower _power;
    private bool tutorialMode;

    private static PlayerData Profile => UserPreferences.instance.playerData;

    /// <summary>The tutorial's tile is open at any level, as there is no other way on.</summary>
    private bool IsLocked => !tutorialMode && Profile.xp.currentLevel < _power.Table.GetUnlockLevel();

    public SuperPower GetSuperPower() => _power;

    public void Initialize(SuperPower power)
    {
        (_power, Node.Name) = (power, power.ToString());
        _nameText.Value = power.Table.GetTranslatedSuperPowerName();
        _superPowerLocked.silhouette.Sprite = power.Table.GetIcon();
        RefreshPanel();
    }

    public void RefreshPanel()
    {
        // All three are hidden first, so the next step only has to show one.
        _superPowerLocked.Node.Active = _inUseSuperPower.Node.Active = _ownedSuperPower.Node.Active = false;
        SetSuperPowerState();
    }

    public void OnSuperPowerPressed()
    {
        AudioController.instance.Play(ButtonPressedAudio);
        var preview = Scene.Spawn<UI_SuperPowerPreviewPanel>(_superPowerPreview());
        // Initialize precedes TutorialModeOn, which reads the power's level and overrides the
        // buttons that Initialize has set.
        preview.Initialize(_power);
        if (tutorialMode)
            preview.TutorialModeOn();
    }

    public void TutorialModeOn()
    {
        tutorialMode = true;
        RefreshPanel();
        PowerTutorialEffects.Pulse(Node.Get<Image>("UI_TutorialHighlight"));
    }

    private void SetSuperPowerState()
    {
        // Reaching the unlock level is enough: with 5, level 4 is locked and level 5 open.
        Node.Get<Button>().Interactable = !IsLocked;
        if (IsLocked)
        {
            _superPowerLocked.Node.Active = true;
            _superPowerLocked.SetUnlockLevel(_power.Table.GetUnlockLevel());
            return;
        }

        var card = _power == Profile.playerSuperPowers.inUseSuperPower ? _inUseSuperPower : _ownedSuperPower;
        card.Node.Active = true;
        card.Initialize(_power.Table.GetIcon(), _power.PlayersLevel, _power.Table.GetMaxLevel());
    }
}
