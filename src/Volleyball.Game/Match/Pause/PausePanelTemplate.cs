/*
 * Builds the pause popup for one kind of room: resume, restart where it is allowed, menu, and the
 * two audio switches. The buttons call a UI_PausePanel that is created first and added to the
 * popup last.
 */
namespace Volleyball.Game.Matches;

/// <summary>The look of <see cref="UI_PausePanel"/>.</summary>
internal static class PausePanelTemplate
{
    private const float ButtonWidth = 520, ButtonHeight = 100;

    public static Node Build(RoomKind room)
    {
        var panel = new UI_PausePanel
        {
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_click"),
            DisableTimeScale = room != RoomKind.Online,
        };

        // Where something is at stake, a restart would undo a losing match for free.
        var offersRestart = room is RoomKind.Story or RoomKind.Tutorial;
        // The popup grows by 130 for the restart button, about its height of 100 and the gap of
        // 32.
        return Kit.Popup("PausePanel", Texts.Get("Pause_Title"), 680, offersRestart ? 670 : 540, null,
                Kit.Column(32,
                    Choice("Resume", "play", "Pause_Resume", Palette.Green, panel.OnBackAction)
                        .OnKeys(Key.P).ShowingKey("ESC"),
                    offersRestart
                        ? Choice("Restart", "restart", "Match_Restart", Palette.Blue, panel.OnRestartButtonPressed)
                        : null,
                    Choice("Menu", "home", "Match_Menu", Palette.Orange, panel.OnMenuButtonPressed),
                    Kit.Row(40,
                        Switch<PausePanelMusicButton>("Music", "music"),
                        Switch<PausePanelSoundButton>("Sound", "sound")))
                    .At(0, -18))
            .Set<CanvasPanelAnimation>(fade =>
                (fade.destroyOnHide, fade.ignoreTimeScale, fade.delay, fade.animationTime) = (true, true, 0, 0.2f))
            .With(panel);
    }

    /// <summary>
    /// The panel's own methods play the click, hence no sound on the button.
    /// </summary>
    private static Node Choice(string name, string icon, string key, Tone tone, Action onClick) =>
        Kit.IconLabelButton(name, icon, Texts.Get(key), tone, onClick, ButtonWidth, ButtonHeight).Sounding(null);

    /// <summary>
    /// The icon name gives both sprites: "music" loads "music" for on and "music_off" for off.
    /// </summary>
    private static Node Switch<T>(string name, string icon) where T : SwitchableButton, new() =>
        Kit.Button(name, Palette.Indigo, null, 150, 96, Kit.Icon(icon, 68).Bind(out Image image)).With(new T
        {
            _targetImage = image,
            _enableSprite = Sprite.Load($"Art/Icons/{icon}"),
            _disableSprite = Sprite.Load($"Art/Icons/{icon}_off"),
        });
}
