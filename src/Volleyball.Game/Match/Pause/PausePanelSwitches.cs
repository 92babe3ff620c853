/*
 * Two switches that show a saved preference and change it. Both read the preference in OnCreate
 * and, on a change, store it, save it and then tell the audio controller.
 */
namespace Volleyball.Game.Matches;

/// <summary>Switches the music from the pause panel.</summary>
public sealed class PausePanelMusicButton : SwitchableButton
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // Comes after base.OnCreate, so that the base class has set itself up before it takes a
        // state.
        SetState(UserPreferences.instance.playerData.music);
    }

    protected override void OnStateChanged(bool state)
    {
        // The audio call takes no argument, so the preference has to hold the new state before it.
        UserPreferences.instance.playerData.music = state;
        UserPreferences.instance.Save();
        AudioController.instance.EnableDisableMusic();
    }
}

/// <summary>Switches the sound effects from the pause panel.</summary>
public sealed class PausePanelSoundButton : SwitchableButton
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetState(UserPreferences.instance.playerData.sound);
    }

    protected override void OnStateChanged(bool state)
    {
        UserPreferences.instance.playerData.sound = state;
        UserPreferences.instance.Save();
        AudioController.instance.EnableDisableAllSounds();
    }
}
