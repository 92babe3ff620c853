/*
 * Assembles the node tree of the match interface: a mirrored portrait corner for either side, the
 * scoreboard at the top and the pause button beside it. Build creates the components before the
 * nodes, because each Bind(out ...) writes a finished part straight into a field of a component
 * that must already exist. Corner and Portrait describe the left side and flip it for the right
 * one.
 */
namespace Volleyball.Game.Matches;

/// <summary>The look of <see cref="GameUserInterface"/>.</summary>
internal static class GameInterfaceTemplate
{
    public static Node Build(RoomKind room)
    {
        var pause = new GameRoomPauseButton
        {
            pausePanelTemplate = () => PausePanelTemplate.Build(room),
            ButtonPressedAudio = SoundClip.Load("Sounds/ui_popup"),
        };
        var hud = new GameUserInterface { gameRoomPauseButton = pause };
        // The sets won take up room on both sides of the board, so the pause button stands at 300
        // with them and at 230 without.
        var showsSets = room is RoomKind.Tournament or RoomKind.Tutorial;
        return Kit.Screen("GameUserInterface", Layers.Hud,
            new CanvasGroup(),
            Corner(CourtSide.Left, out hud.leftName),
            Corner(CourtSide.Right, out hud.rightName),
            ScoreBoardTemplate.Build(showsSets).At(Anchor.Top, 0, -84).Bind(out hud.scoreBoard),
            PauseButton(pause, room).At(Anchor.Top, showsSets ? 300 : 230, -80),
            hud);
    }

    private static Node PauseButton(GameRoomPauseButton pause, RoomKind room)
    {
        // Sounding(null) leaves the sound to CreatePausePanel, which plays it just when a panel
        // really opens.
        var button = Kit.IconButton("PauseButton", "pause", Palette.Blue, pause.CreatePausePanel, 80)
            .Sounding(null).OnKeys(Key.P, Key.Escape)
            .With(Kit.KeyCap("P").At(Anchor.BottomRight, 0, -6).Scaled(0.8f), pause);
        button.Active = room != RoomKind.Tutorial;
        return button;
    }

    private static Node Corner(CourtSide side, out Text name)
    {
        var left = side == CourtSide.Left;
        // Offsets are written for the left corner and multiplied by this: the name stands at 98 on
        // the left and at -98 on the right, and the portrait is mirrored by the same factor.
        var inward = left ? 1 : -1;
        var label = Kit.Label("", 38, 340).Named("Name").At(inward * 98, 30).Bind(out name);
        return new Node($"{side}Player",
            StaminaTemplate.Build(side).At(inward * 246, -22),
            left ? label.LeftAligned() : label.RightAligned(),
            Portrait(side).Scaled(inward, 1)).At(left ? Anchor.TopLeft : Anchor.TopRight, inward * 100, -90);
    }

    private static Node Portrait(CourtSide side)
    {
        var view = new UI_TopBarAvatar
        {
            activeFrameSprite = Shapes.Outlined(Palette.Gold, 32),
            inactiveFrameSprite = Shapes.Outlined(Palette.Indigo, 32),
            activeSuperPowerColor = Color.White,
            inactiveSuperPowerColor = Palette.Off.Face.Faded(0.85f),
        };
        var backdrop = Color.Lerp(side == CourtSide.Left ? Palette.Orange : Palette.Blue, Color.White, 0.7f);
        var portrait = Figures.Portrait(0, 130, backdrop);
        view.playerAvatarImage = portrait.Get<Image>("Bust");
        // Blank until TopBarAvatars hears that the player is initialized and sets the skin's
        // picture.
        view.playerAvatarImage.Sprite = Sprite.Blank;
        return portrait.With(
            new Node("Power",
                SuperPowerButtonTemplate.Glow(140).Bind(out view.glowObject),
                Kit.Plate(Palette.Indigo, 64, 64, 32).Bind(out view.topBarFrameImage),
                Kit.Picture(null, 46, 46).Bind(out view.playerSuperPowerImage),
                Kit.Icon("lock", 50).Bind(out view.lockedSkillObject)).At(-44, -56),
            view,
            new TopBarAvatars { side = side });
    }
}
