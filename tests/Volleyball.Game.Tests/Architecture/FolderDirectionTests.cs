namespace Volleyball.Game.Tests.Architecture;

/// <summary>The game's feature folders point one way: each names only its own types and those of folders below it.</summary>
public sealed class FolderDirectionTests
{
    // Lowest first. Core and the Ui kit serve everything; a rally is bodies, balls and controls on a court, whatever
    // match it is in; Services is the game's side of outside platforms and needs only Core. Above them the order is
    // the one the references mostly take: chests and money are paid by everything above, the computer opponents and
    // superpowers play the rally, the career and the menus lead to matches, online play starts them, and a match
    // puts them all together. Start-up names every manager, so it comes last.
    private static readonly string[] Layers =
        ["Core", "Ui", "Rally", "Services", "Economy", "Opponents", "Career", "Menus", "Online", "Match", "Startup"];

    // Types that still name one above their folder, which only splitting them would mend. Shorten the list; never
    // lengthen it.
    private static readonly (string From, string To)[] KnownTypes =
    [
        // What one scene leaves for the next.
        ("Globals", "AINamesController"),
        ("Globals", "AIRankData"),
        ("Globals", "AISkinsPicker"),
        ("Globals", "AdsController"),
        ("Globals", "IMultiplayerGame"),
        ("Globals", "LocalTournamentGameData"),
        ("Globals", "LocalTournamentInfo"),
        ("Globals", "LocalTournamentSummaryScreenData"),
        ("Globals", "RewardsLevelUp"),
        ("WorldsProgress", "WorldData"),
        ("WorldsProgress", "WorldsManager"),
        ("AudioController", "ReactionSoundsController"),
        // An avatar carries its superpower's charge.
        ("Player", "SuperPowerController"),
        ("Player", "SuperPowerLoadingController"),
    ];

    // Pairs of the upper folders that still reference each other both ways. Shorten the list; never lengthen it.
    private static readonly (string From, string To)[] KnownFolders =
    [
        ("Economy", "Career"),
        ("Economy", "Menus"),
        ("Economy", "Online"),
        ("Opponents", "Career"),
        ("Opponents", "Menus"),
        ("Opponents", "Match"),
        ("Career", "Menus"),
        ("Career", "Match"),
        ("Menus", "Online"),
        ("Online", "Match"),
    ];

    private static readonly string[] Strict = ["Core", "Ui", "Rally", "Services", "Startup"];

    [Fact]
    public void No_folder_names_a_type_of_a_folder_above_it()
    {
        var against = Against().Where(reference => !Known(reference)).Select(Describe).ToList();
        Assert.True(against.Count == 0, string.Join('\n', against));
    }

    [Fact]
    public void Every_known_exception_is_still_needed()
    {
        var against = Against().ToList();
        var unused = KnownTypes
            .Where(known => !against.Exists(reference => (reference.FromType, reference.ToType) == known))
            .Select(known => $"{known.From} no longer names {known.To}: take it off the list")
            .Concat(KnownFolders
                .Where(known => !against.Exists(reference => (reference.FromFolder, reference.ToFolder) == known))
                .Select(known => $"{known.From} no longer names {known.To}: take the pair off the list"))
            .ToList();
        Assert.True(unused.Count == 0, string.Join('\n', unused));
    }

    [Fact]
    public void Every_folder_and_every_kind_of_reference_is_seen()
    {
        var all = FolderReferences.All;
        Assert.Equal(Layers.Order(), all.Select(reference => reference.FromFolder).Distinct().Order());
        Assert.All(new (string Member, string ToType)[]
        {
            ("GameControllerBase interface", "IGameController"),
            ("AIRankData.Skills", "PlayerSkills"),
            ("UI_FriendGameInviteNotificationPanel base type", "UI_NotificationPanelBase"),
            ("LoadingSceneController.OnStart", "SkinsManager"),
        }, seen => Assert.Contains(all, reference => (reference.Member, reference.ToType) == seen));
    }

    private static IEnumerable<FolderReference> Against() => FolderReferences.All.Where(reference =>
        Array.IndexOf(Layers, reference.FromFolder) < Array.IndexOf(Layers, reference.ToFolder));

    private static bool Known(FolderReference reference) =>
        KnownTypes.Contains((reference.FromType, reference.ToType))
        || (!Strict.Contains(reference.FromFolder) && KnownFolders.Contains((reference.FromFolder, reference.ToFolder)));

    private static string Describe(FolderReference reference) =>
        $"{reference}: {reference.FromFolder} may not name {reference.ToFolder}, which is above it";
}
