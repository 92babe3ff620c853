/*
 * Raises analytics events and compares the lines that the local services write to a file in the
 * game's data folder. Lines reads that file back without its leading fields. The tests cover the
 * form of each event, a service that cannot be created, and the limit on file size.
 */
using Volleyball.Services;

namespace Volleyball.Game.Tests.Menus;

public sealed class AnalyticsTests
{
    [Fact]
    public void Each_service_gets_an_event_in_its_own_form()
    {
        using var game = new Scenario();

        AnalyticsController.OnLevelUp(7);
        AnalyticsController.OnChestGetItem(new(LootBoxType.EPIC, new ItemInfo(ItemType.MONEY, 0, 50, 0), true, null));
        AnalyticsController.OnEndGameSinglePlayer(GameEndStatus.LOSE, 3, 4);
        AnalyticsController.OnEndGameFirstXSinglePlayerGames(GameEndStatus.WIN, 10);
        // Game 10 is still among the first games and is reported; game 11 is not, so the expected
        // text has just one pair of these lines.
        AnalyticsController.OnEndGameFirstXSinglePlayerGames(GameEndStatus.WIN, 11);

        // The same event differs by service: "events" repeats the key in each value, "social"
        // keeps the bare value and adds a count, and "progression" gets a line from the finished
        // match alone.
        Assert.Equal(
            """
            events Level up {"Level":"Level_7"}
            social Level up {"Level":7} +1
            events Open chest {"ChestType":"Chest_EPIC","ItemType":"ItemType_MONEY","ItemValue":"ItemValue_50","SkinId":"SkinId_"}
            social Open Chest {"ChestType":"EPIC","ItemType":"MONEY","ItemValue":"50","SkinId":""} +1
            events End Game Single Player {"GameEndStatus":"GameEndStatus_LOSE","WorldId":"WorldId_3","LevelId":"LevelId_4"}
            social End Game Single Player {"GameEndStatus":"LOSE","WorldId":"3","LevelId":"4"} +1
            progression Fail 3:4
            events End Game First X Single Player Games {"GameEndStatus":"GameEndStatus_WIN"}
            social End Game First X Single Player Games {"GameEndStatus":"WIN"} +1
            """.Split('\n'),
            Lines(game));
    }

    [Fact]
    public void A_failing_service_disturbs_no_other()
    {
        // The factory throws when the service is requested. Its line is missing below, while the
        // other two services must still write theirs.
        using var game = new Scenario(new ScenarioOptions
        {
            Services = services => services.Add<IEventAnalytics>(() => throw new InvalidOperationException()),
        });

        AnalyticsController.OnStartGameSinglePlayer(2);

        Assert.Equal(["""social Start Single Player Game {"WorldId":2} +1""", "progression Start 2"], Lines(game));
    }

    [Fact]
    public void The_files_stay_bounded()
    {
        using var game = new Scenario();
        var analytics = new LocalAnalytics(game.DataFolder, game.Clock, largestFile: 200);

        for (var i = 0; i < 50; i++)
            analytics.ActivateApp();

        // At least 200 bytes shows that the calls were written; at most 500 over all the files,
        // after fifty calls, shows that old content is given up.
        Assert.InRange(new DirectoryInfo(game.DataFolder).GetFiles("analytics*").Sum(file => file.Length), 200, 500);
    }

    /// <summary>
    /// Cuts each line at its first two spaces and keeps the rest, so spaces inside the event
    /// survive. A line with fewer than three parts would throw.
    /// </summary>
    private static IEnumerable<string> Lines(Scenario game) =>
        File.ReadAllLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName)).Select(line => line.Split(' ', 3)[2]);
}
