/*
 * Builds the nickname screen and wires its parts together. Build creates the controller and the
 * dice first, then binds controls into the controller's fields while it lays out the tree.
 * Animations drives the card and the message box by the triggers that the controller raises. Reel
 * is handed to the dice, which calls it with fresh names for each roll.
 */
using static Volleyball.Game.Menus.PickAvatarAndNicknameSceneController;

namespace Volleyball.Game.Menus;

/// <summary>The scene in which the player picks a name.</summary>
internal static class NicknameScene
{
    private const float FieldWidth = 730;
    private const float FieldHeight = 116;
    /// <summary>
    /// One row more or less moves the stopping point, which Reel works out from this number.
    /// </summary>
    private const int ReelRows = 6;

    [Scene("SelectAvatarAndNicknameScene")]
    private static Node[] Build()
    {
        // Both must exist before the tree, whose Bind calls fill the controller's fields and whose
        // buttons take their methods as handlers.
        var scene = new PickAvatarAndNicknameSceneController();
        var dice = new NicknameDice { scene = scene, reelTemplate = Reel };
        var screen = Kit.Screen("Nickname", Layers.Page,
            Kit.Backdrop("Art/Backdrops/menu"),
            new Node("PickAvatarPanel", Kit.Grid(10, 30), new PickAvatarPanelScript()).At(Anchor.Bottom, 0, 110),
            Kit.Picture("Art/Court/shadow", 330, 70).At(-590, -240),
            Figures.InCanvas(UserPreferences.instance.playerData.skins.ChoosenSkin, height: 580).At(-590, -240)
                .With(new PickCharacterController()),
            Kit.Panel(1040, 640).At(280, 80).Bind(out Node card).With(
                Kit.Title(Texts.Get("Nickname_Title"), 820).At(Anchor.Top, 0, 0),
                Kit.Paragraph(Texts.Get("Nickname_Hint"), 880, 100, 38, Palette.SoftInk).At(0, 190),
                Kit.TextField("NicknameInputField", "", FieldWidth, FieldHeight).At(-65, 60)
                    .Bind(out scene.nicknameInputField)
                    .Set<TextField>(field => field.CharacterLimit = NicknameRules.MaximumLength + 5),
                Kit.IconButton("Dice", "dice", Palette.Blue, dice.Roll, 112).At(374, 65).With(dice),
                Kit.Plate(Palette.Red, 860, 104).Named("MessageBox").At(0, -68).Bind(out Node message).With(
                    Kit.Paragraph("", 800, 86, 34, Color.White).Named("NicknameMessageBoxText")
                        .Bind(out scene.nicknameMessageBoxText)),
                Kit.Button("Ready", Texts.Get("Nickname_Ready"), Palette.Green, scene.OnReadyButtonClick, 440, 116)
                    .At(0, -206)),
            Kit.BackButton(scene.OnBackAction).Bind(out scene.backButton),
            Kit.Blocker().Named("BlockInputPanel").Bind(out scene.blockInputPanel)
                .Set<Image>(blocker => blocker.TakesClicks = false));

        scene.pickAvatarAnimator = Animations(card, message);
        return
        [
            screen.With(scene.pickAvatarAnimator, new ServerCommunication(), new ValidateNickname(), scene),
            NotificationsLocker.Build(),
        ];
    }

    /// <summary>
    /// The first list animates the card, the second the message box; the controller's
    /// MessageBoxLayer is the index of the second. ShowMessageBox runs on into ShakeMessageBox,
    /// where the box then stays, so being in that state means that the box is up.
    /// </summary>
    private static Animator Animations(Node card, Node message)
    {
        return new Animator(
            [new AnimatorState("Appear", 0.6f, t => card.Scaled(float.Lerp(0.8f, 1, Ease.OutBack.At(t))))],
            [
                new AnimatorState("Hidden", 0, _ => message.Scaled(0)).OnTrigger(ShowMessageBox, ShowMessageBox),
                new AnimatorState(ShowMessageBox, 0.25f, t => message.Scaled(Ease.OutBack.At(t)))
                    .OnTrigger(HideMessageBox, "Hidden").Then(ShakeMessageBox),
                new AnimatorState(ShakeMessageBox, 0.4f, Shake)
                    .OnTrigger(HideMessageBox, "Hidden").OnTrigger(ShakeMessageBox, ShakeMessageBox)
                    .OnTrigger(ShowMessageBox, ShowMessageBox),
            ]);

        // Three full swings that die away: at t = 1/12 the box is about 14.7 units to the right,
        // and at t = 1 it is back at 0. Only X changes.
        void Shake(float t) => message.At(16 * (1 - t) * float.SinPi(6 * t), message.AnchoredPosition.Y);
    }

    private static Node Reel(string[] names)
    {
        var rows = Enumerable.Range(0, ReelRows).Select(_ =>
            new Node("Row", Kit.Caption("", FieldHeight * 0.48f, FieldWidth - 60)).Sized(FieldWidth, FieldHeight));
        // The window is one row high. The column starts with its first row in view and must travel
        // five rows, 5 * 116 = 580 units, to show the last, where the chosen name is written. The
        // speed is negative because the reel comes to rest only when rolling upwards.
        return Kit.Window(FieldWidth, FieldHeight, 24,
            Kit.Group("Paper", new Image()),
            Kit.Column(0, rows).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).With(new NicknamesRoulette
            {
                names = names,
                scrollSpeed = -1300,
                finishAnimatonOffset = -(ReelRows - 1) * FieldHeight,
                RouletteAudioClip = SoundClip.Load("Sounds/roulette_loop"),
                NickFoundAudioClip = SoundClip.Load("Sounds/roulette_found"),
            }));
    }

    /// <summary>
    /// PickAvatarPanelScript spawns this by name and replaces the picture of its "Bust" image.
    /// </summary>
    [Template(PickAvatarPanelScript.Element)]
    private static Node CrowdMember() => Figures.Portrait(2, 140);
}
