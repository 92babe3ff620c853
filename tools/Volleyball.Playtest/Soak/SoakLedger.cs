namespace Volleyball.Playtest.Soak;

/// <summary>
/// Every payment into the profile, keyed by what it pays for: a match, a level, a new rank, a chest, an advertisement
/// or a purchase. The game pays for one thing within one frame, so after each frame the ledger takes what the profile
/// gained, finds what was paid for, and fails when that had been paid before. A gain for which nothing new was due is
/// a second payment of whatever the screen had paid for already. A match that counts among those played counts as paid
/// for, too.
/// </summary>
internal sealed class SoakLedger
{
    private readonly Scenario game;
    private readonly Dictionary<string, string> paid = [];
    private readonly Dictionary<LootBoxInInventory, int> boxes = new(ReferenceEqualityComparer.Instance);
    private Holdings held;
    private Runtime? listening;
    private int boxesSeen, adsWatched, purchases, rooms, payments, lastMoney, lastGems;
    private object? room;
    private (GameControllerBase Controller, string Scene)? lastMatch;
    private bool adWatched, rankWasDue, spent;
    private string? productGranted;

    /// <summary>Starts from what the profile holds now, which counts as paid for.</summary>
    public SoakLedger(Scenario game)
    {
        this.game = game;
        NumberBoxes();
        held = Holdings.Of(game.Profile) with { Boxes = [.. boxes.Values] };
        (lastMoney, lastGems) = (held.Money, held.Gems);
        game.FrameEnded += Check;
    }

    public int AdsWatched => adsWatched;

    public IEnumerable<string> Keys => paid.Keys;

    private static PlayerData Profile => UserPreferences.instance.playerData;

    private static bool RankIsDue => Scene.Find<RankPointsUpdater>() is { NewRankAchieved: true };

    public void Stop() => game.FrameEnded -= Check;

    private void Check()
    {
        Listen();
        var now = Holdings.Of(Profile);
        var arrived = NumberBoxes();
        var opened = held.Boxes.Except(boxes.Values).ToList();
        var gains = now.GainsOver(held, arrived.Count);
        if (gains.Length > 0)
            Enter(WhatFor(now, opened), gains);

        held = now with { Boxes = [.. boxes.Values] };
        lastMatch = Scene.Find<GameControllerBase>() is { } controller ? (controller, Scene.Name) : null;
        (adWatched, productGranted, payments, spent, rankWasDue) = (false, null, 0, false, RankIsDue);
        (lastMoney, lastGems) = (now.Money, now.Gems);
    }

    // A restart empties the game's subjects.
    private void Listen()
    {
        if (listening == game.Runtime)
            return;
        listening = game.Runtime;
        AdsController.OnRewardedAdWatched.Register(() => (adWatched, adsWatched) = (true, adsWatched + 1));
        IAPController.OnProductGranted.Register(id => (productGranted, purchases) = (id, purchases + 1));
        PlayerCurrency.OnMoneyValueChanged.Register(total => payments += Rose(ref lastMoney, total));
        PlayerCurrency.OnGemsValueChanged.Register(total => payments += Rose(ref lastGems, total));

        int Rose(ref int last, int total)
        {
            var rose = total > last;
            spent |= total < last;
            last = total;
            return rose.ToInt();
        }
    }

    /// <summary>Numbers each box when it first shows up, and answers the numbers of those new this frame.</summary>
    private List<int> NumberBoxes()
    {
        var inventory = Profile.lootBoxesInInventory.lootBoxes;
        var before = boxes.ToList();
        boxes.Clear();
        List<int> arrived = [];
        foreach (var box in inventory)
        {
            // After a restart the same box is a new object in the same slot.
            var known = before.FirstOrDefault(entry => entry.Key == box
                || (entry.Key.slotId == box.slotId && entry.Key.lootBoxType == box.lootBoxType
                    && !inventory.Contains(entry.Key)));
            if (known.Key is null)
                arrived.Add(boxes[box] = ++boxesSeen);
            else
                boxes[box] = known.Value;
        }

        return arrived;
    }

    private List<string> WhatFor(Holdings now, List<int> opened)
    {
        List<string> keys = [.. Enumerable.Range(held.Level + 1, Math.Max(0, now.Level - held.Level))
            .Select(level => $"the prize of level {level}")];
        if (adWatched)
            keys.Add($"advertisement {adsWatched}");
        else if (productGranted is { } product)
            keys.Add($"purchase {purchases} of {product}");
        else if (opened.Count > 0)
            keys.Add($"the contents of chest {string.Join(" and ", opened)}");
        else if (rankWasDue && !RankIsDue)
        {
            var ranges = Globals.instance.rankScoreRangesFromServer ?? RankThresholds.Default;
            keys.Add($"rank {RankUtilities.GetRankIndex(Profile.highestRankScore, ranges)}");
        }

        else if (Scene.Find<GameControllerBase>() is { } controller)
            keys.Add($"the match in {Scene.Name} {RoomNumber(controller)}");

        // A match can end in the frame that leaves its scene: an online one ends when the other device says so.
        // It counts among those played, which a payment for nothing would not do.
        else if (lastMatch is { } left && now.Matches > held.Matches)
            keys.Add($"the match in {left.Scene} {RoomNumber(left.Controller)}");
        else if (spent)
            keys.Add($"purchase {++purchases} in {Scene.Name}");
        else
            keys.Add($"nothing in {Scene.Name}");
        return keys;
    }

    private int RoomNumber(GameControllerBase controller)
    {
        if (controller != room)
            (room, rooms) = (controller, rooms + 1);
        return rooms;
    }

    private void Enter(List<string> keys, string[] gains)
    {
        var what = $"{string.Join(", ", gains)} in {Scene.Name} at {Time.Real:0.0} s";
        foreach (var key in keys)
        {
            if (key.StartsWith("nothing", StringComparison.Ordinal))
                throw new ScenarioException($"The profile gained {what}, and nothing was due.");
            if (paid.TryGetValue(key, out var before))
                throw new ScenarioException($"A prize was paid twice: {key}, with {before} and again with {what}.");
            // An advertisement pays one row of a prize, unless that row crosses a level.
            if (key.StartsWith("advertisement", StringComparison.Ordinal) && payments > 1 && keys.Count == 1)
                throw new ScenarioException($"A prize was paid twice: {key} paid {payments} times, {what}.");
            paid[key] = what;
        }
    }

    /// <summary>What the profile holds that the game pays out.</summary>
    private sealed record Holdings(
        int Money, int Gems, int Normal, int Special, int Legendary, int Level, int Xp, int Matches)
    {
        public IReadOnlyCollection<int> Boxes { get; init; } = [];

        public static Holdings Of(PlayerData profile) => new(
            profile.money, profile.gems, profile.cardsSkinNormal, profile.cardsSkinSpecial,
            profile.cardsSkinLegendary, profile.xp.currentLevel, profile.xp.xp, profile.completedGamesNumber);

        public string[] GainsOver(Holdings before, int newBoxes) =>
        [
            .. new (string Name, int Gain)[]
            {
                ("coins", Money - before.Money), ("gems", Gems - before.Gems),
                ("cards", Normal - before.Normal), ("special cards", Special - before.Special),
                ("legendary cards", Legendary - before.Legendary), ("boxes", newBoxes),
                ("experience", Level > before.Level || (Level == before.Level && Xp > before.Xp) ? 1 : 0),
                ("matches counted", Matches - before.Matches),
            }.Where(gain => gain.Gain > 0)
                .Select(gain => gain.Name == "experience" ? gain.Name : $"{gain.Gain} {gain.Name}"),
        ];
    }
}
