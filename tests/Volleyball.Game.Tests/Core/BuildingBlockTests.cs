/*
 * Pins down the small pieces the game is built from: singletons, a callback list, a counting lock,
 * a list of timed entries and text formatting. The singleton test runs inside a Scenario and
 * restarts it halfway, because a destroyed singleton does not come back within the same run. The
 * other tests work on plain objects and static formatters and start no game.
 */
namespace Volleyball.Game.Tests.Core;

public sealed class BuildingBlockTests
{
    [Fact]
    public void A_manager_is_created_once_survives_in_its_node_and_is_gone_for_good_once_destroyed()
    {
        using var game = new Scenario();
        var manager = LanguageController.instance;
        Assert.Same(manager, LanguageController.instance);
        Assert.Equal("(singleton) Core.LanguageController", manager.Node.Name);

        manager.Node.Destroy();
        game.Frames();
        Assert.Null(LanguageController.instance);

        game.Restart();
        // A controller placed in the scene by hand becomes the instance, so reading the property
        // afterwards creates no second one.
        var placed = Scene.Spawn<LanguageController>(new Node("Placed", new LanguageController()));
        Assert.Same(placed, LanguageController.instance);
    }

    [Fact]
    public void A_subject_calls_the_newest_first_and_lets_callbacks_change_the_list()
    {
        var (subject, heard) = (new Subject<int>(), "");
        // C is registered twice but heard once per rise. In the first rise C runs first, removes B
        // before its turn and adds D, which has to wait for the next rise: C1 A1. In the second, D
        // is the newest: D2 C2 A2.
        foreach (var callback in new Action<int>[] { A, B, C, C })
            subject.Register(callback);

        subject.Rise(1);
        subject.Rise(2);

        Assert.Equal("C1 A1 D2 C2 A2 ", heard);

        void A(int value) => heard += $"A{value} ";
        void B(int value) => heard += $"B{value} ";
        void D(int value) => heard += $"D{value} ";
        void C(int value)
        {
            heard += $"C{value} ";
            subject.Unregister(B);
            subject.Register(D);
        }
    }

    [Fact]
    public void A_locker_counts_and_never_goes_below_open()
    {
        var locker = new Locker();
        // This extra Unlock must leave no debt. If it counted as -1, two locks and one unlock
        // would make 0, and the locker would already read as open at the first assertion.
        locker.Unlock();
        locker.Lock();
        locker.Lock();
        locker.Unlock();
        Assert.False(locker.IsUnlocked);
        locker.Unlock();
        Assert.True(locker.IsUnlocked);
    }

    [Fact]
    public void A_rewind_list_drops_the_oldest_and_finds_the_nearest()
    {
        // With room for two, adding time 3 drops time 1, and the second entry for time 2 leaves B
        // there. The indexer takes a time, so list[1] is null. 2.5 lies equally far from 2 and 3
        // and yields the earlier entry.
        var list = new RewindList<string>(2);
        Assert.Null(list.FindNear(1));
        foreach (var (time, element) in new[] { (1, "a"), (2, "b"), (3, "c"), (2, "B") })
            list.Add(time, element);

        Assert.Equal((2, null, "B", "c"), (list.Lenght, list[1], list.FindNear(2.5), list.FindNear(10)));
    }

    /// <summary>
    /// The brief form drops the smaller units as durations grow: 3725 seconds is 1 h 2 min 5 s, and
    /// the 5 is left out. The complete form keeps them, and negative durations count as zero in
    /// both.
    /// </summary>
    [Theory]
    [InlineData(59, "59s", "0:59")]
    [InlineData(60, "1min 0s", "1:00")]
    [InlineData(600, "10min", "10:00")]
    [InlineData(3725, "1h 2min", "1:02:05")]
    [InlineData(-3, "0s", "0:00")]
    public void Durations_are_formatted(int seconds, string brief, string complete) =>
        Assert.Equal((brief, complete),
            (StringFormater.FormatSeconds(seconds), StringFormater.FormatSecondsToCompleteTime(seconds)));

    [Theory]
    [InlineData("6 OUTFIT CARDS", "6", "OUTFIT", "CARDS")]
    [InlineData("6枚のコスチュームカード", "6", "枚の", "コスチュームカード")]
    [InlineData("1200ジェム", "1200", "ジェム")]
    public void Words_are_spaced_except_in_Japanese(string joined, params string[] words) =>
        Assert.Equal(joined, Texts.Join(words));

    [Fact]
    public void Numbers_names_and_ids_are_formatted()
    {
        Assert.Equal("-1 234 567", StringFormater.NumberTousandSpaces(-1234567));
        Assert.Equal("1 500", StringFormater.NumberTousandSpaces(1499.5f));
        Assert.Equal("Anna N.", StringFormater.FormatFacebookName("  Anna   Nowak Jr "));
        Assert.Equal("", StringFormater.FormatFacebookName("  "));
        // The leading letter and the zeros after it are dropped, while the zero inside the number
        // stays.
        Assert.Equal("1203", StringFormater.FormatStringToId("g0001203"));
    }
}
