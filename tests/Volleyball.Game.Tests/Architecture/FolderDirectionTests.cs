namespace Volleyball.Game.Tests.Architecture;

/// <summary>The game's feature folders point one way: each names only its own types and those below it.</summary>
public sealed class FolderDirectionTests
{
    // Lowest first. Core and the Ui kit serve everything; a rally is avatars, balls and controls on a court,
    // whatever match it is in; Services is the game's side of outside platforms and needs only Core. Above them the
    // order is the one that the references take: the menus' analytics, ads and notifications serve every screen, the
    // opponents with their superpowers and the versus screen meet the player, chests, the store and experience pay
    // out money, boxes and powers, online play finds opponents, a match puts it all together, and the career plays
    // matches and shows the player's development. The main menu leads to every tab, which finds it again through the
    // menus. Start-up names every manager, so it comes last.
    private static readonly string[] Layers =
    [
        "Core", "Ui", "Rally", "Services", "Menus", "Opponents", "Economy", "Online", "Match", "Career", "MainMenu",
        "Startup",
    ];

    [Fact]
    public void No_folder_names_a_type_of_a_folder_above_it()
    {
        var against = Against().Select(Describe).ToList();
        Assert.True(against.Count == 0, string.Join('\n', against));
    }

    [Fact]
    public void Every_folder_and_every_kind_of_reference_is_seen()
    {
        var all = FolderReferences.All;
        // Core names no other folder, so it is seen only as named.
        Assert.Equal(
            Layers.Order(),
            all.SelectMany(reference => new[] { reference.FromFolder, reference.ToFolder }).Distinct().Order());
        Assert.All(new (string Member, string ToType)[]
        {
            ("GameControllerBase interface", "IGameController"),
            ("AIStatistics.Skills", "PlayerSkills"),
            ("UI_FriendGameInviteNotificationPanel base type", "UI_NotificationPanelBase"),
            ("LoadingSceneController.OnStart", "SkinsManager"),
        }, seen => Assert.Contains(all, reference => (reference.Member, reference.ToType) == seen));
        Assert.Contains(all, reference => reference.Member.Contains(" line ")
            && (reference.FromType, reference.ToType) == ("OfflineGameController", "IGameController"));
    }

    private static IEnumerable<FolderReference> Against() => FolderReferences.All.Where(reference =>
        Array.IndexOf(Layers, reference.FromFolder) < Array.IndexOf(Layers, reference.ToFolder));

    private static string Describe(FolderReference reference) =>
        $"{reference}: {reference.FromFolder} may not name {reference.ToFolder}, which is above it";
}
