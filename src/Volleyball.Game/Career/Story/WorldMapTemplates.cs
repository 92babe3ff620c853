/*
 * Builds the level maps from a table of positions on each world's picture. InWorldOrder returns
 * one builder per world, and Map runs only when such a builder is called, so it shows the progress
 * of that moment. Map makes a Level for each position and wires them all to a UI_WorldMap, whose
 * Initialize later sets their states.
 */
namespace Volleyball.Game.Career;

/// <summary>The looks of the level maps.</summary>
internal static class WorldMapTemplates
{
    /// <summary>The clearings on each world's picture, in its pixels from the top left.</summary>
    private static readonly Dictionary<string, (int X, int Y)[]> Clearings = new()
    {
        ["PalmBay"] =
            [(250, 760), (480, 560), (700, 800), (960, 840), (1010, 540), (1250, 380), (1440, 690), (1690, 520)],
        ["Aquapark"] =
            [(220, 420), (330, 760), (610, 870), (790, 570), (1060, 380), (1220, 690), (1480, 860), (1690, 580)],
        ["NightPier"] =
            [(210, 820), (400, 560), (680, 560), (820, 850), (1100, 850), (1220, 560), (1500, 720), (1700, 470)],
        ["Jungle"] =
            [(220, 860), (300, 540), (580, 380), (730, 690), (1000, 860), (1160, 560), (1400, 830), (1620, 630)],
        ["SnowPeak"] =
            [(230, 860), (540, 900), (480, 600), (790, 500), (990, 780), (1330, 880), (1620, 720), (1400, 500)],
        ["Volcano"] =
            [(210, 440), (300, 780), (590, 880), (760, 580), (1010, 840), (1330, 900), (1660, 780), (1420, 620)],
    };

    /// <summary>
    /// UI_StoryModeController indexes this list by world id minus one. TakeWhile therefore stops at
    /// the first world without clearings: skipping it would give the worlds after it the wrong
    /// maps.
    /// </summary>
    public static List<Func<Node>> InWorldOrder() =>
    [
        .. WorldsManager.instance.GetWorlds()
            .TakeWhile(world => Clearings.ContainsKey(world.worldName))
            .Select<WorldData, Func<Node>>(world => () => Map(world)),
    ];

    private static Node Map(WorldData world)
    {
        // The order of the clearings is the order of the levels. Pixels count downwards but
        // positions upwards, so (250, 760) becomes (250, -752). ToList matters because levels is
        // read twice: without it, each read would build new nodes, and levelButtons would hold
        // buttons that aren't on the map.
        var levels = Clearings[world.worldName].Select((clearing, index) => Level(world, index + 1)
            .At(Anchor.TopLeft, clearing.X, 8 - clearing.Y)).ToList();
        var map = new UI_WorldMap
        {
            levelButtons = [.. levels.Select(level => level.Get<UI_LevelButton>())],
            buttonsHolder = Kit.Picture($"Art/Worlds/{world.worldName}_map").With(levels),
            slotsFullPanelTemplate = SlotsFullTemplate.Build,
        };
        return Kit.Screen("WorldMap", Layers.Overlay,
            Kit.Blocker(),
            map.buttonsHolder,
            new ScrollView { Content = map.buttonsHolder, Horizontal = true }.Bind(out map.scrollView),
            Kit.Title(Texts.Get($"World_Name_{world.worldName}")).At(Anchor.Top, 0, -84).PoppingIn(),
            Kit.Stars(world.Stars).At(Anchor.TopRight, -190, -92).PoppingIn(0.1f),
            Kit.BackButton(map.CloseMap),
            map);
    }

    private static Node Level(WorldData world, int number)
    {
        var level = new UI_LevelButton
        {
            completedSprite = Sprite.Load("Art/Worlds/level#completed"),
            currentSprite = Sprite.Load("Art/Worlds/level#current"),
            lockedSprite = Sprite.Load("Art/Worlds/level#locked"),
        };
        // The list holds win counts, and level n is the nth win: with 3, 6 and 8 in it, those
        // three levels carry a star.
        var earnsStar = world.winsRequiredForStar.Contains(number);
        var star = world.LevelsWon >= number ? "star" : "star_off";
        // The delay grows with the number, from 0.04 for level 1 to 0.32 for level 8, so the discs
        // appear along the path and the stars follow at 0.4. UI_LevelButton finds its image by the
        // name Disc.
        return new Node("Level",
                Marker().Bind(out level.currentMarker),
                new Node("Disc", new Image()).PoppingIn(0.04f * number),
                earnsStar ? Kit.Icon(star, 72).At(56, -44).PoppingIn(0.4f) : null,
                level)
            .Sized(150, 150).Pressable($"Level{number}", level.StartLevel).Sounding("Sounds/splash_match");
    }

    /// <summary>
    /// Only the pin with the portrait pulses; the rays behind it are outside that node.
    /// </summary>
    private static Node Marker() => new("Marker",
        Kit.Rays(Color.White, 330),
        new Node("Pin",
            Kit.Picture("Art/Worlds/level#pin").At(0, 76),
            Figures.Portrait(UserPreferences.instance.playerData.skins.ChoosenSkin, 116).At(0, 88)).At(0, 70)
                .Pulsing(0.08f));
}
