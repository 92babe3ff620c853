/*
 * Compares two views of the design data: which keys the game's loaders asked for, and what the
 * files hold when parsed here with line numbers. The constructor listens to IniReader.Loaded while
 * it touches each manager and language, which fills `loaded` with readers that remember their
 * questions. The tests then go through the files by way of IniFiles, Read and JsonValues and check
 * keys, list lengths, references and translations. Each test gathers its faults in a list and
 * asserts that it is empty at the end, so one run reports them together.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Volleyball.Game.Tests.Content;

/// <summary>
/// Every shipped design file as the game's own loaders read it. A loader takes a default for a key that is missing, so
/// a misspelt key would pass unseen: each fault names the file, the line and the key.
/// </summary>
public sealed class DesignFileTests : IDisposable
{
    /// <summary>
    /// Enum names as strings, because they complete the file names "Languages/Strings_..." and are
    /// compared with the keys of a dictionary of strings.
    /// </summary>
    private static readonly string[] Languages = [.. GameLanguage.availableLanguages.Select(language => $"{language}")];

    /// <summary>
    /// A field initialiser runs before the constructor body, so the scenario stands before the
    /// first manager is touched.
    /// </summary>
    private readonly Scenario game = new();
    /// <summary>
    /// The key is the resource name without its extension, the same form as WrittenFile.Name, so a
    /// parsed file finds its reader.
    /// </summary>
    private readonly Dictionary<string, IniReader> loaded = [];

    /// <summary>
    /// xUnit makes a new instance for each test, so all of this loading is done anew for each.
    /// </summary>
    public DesignFileTests()
    {
        // This must come before the first Load. A file read earlier would be missing from `loaded`
        // and be reported as one that no loader reads.
        IniReader.Loaded += Keep;
        Load(() => SkinsManager.instance);
        Load(() => WorldsManager.instance);
        Load(() => LootBoxesManager.instance);
        Load(() => AIStatisticsManager.instance);
        Load(() => SkillsInfoManager.instance);
        Load(() => PlayerXpManager.instance);
        Load(() => PlayerBaseStatisticsManager.instance);
        foreach (var language in GameLanguage.availableLanguages)
        {
            // Forcing the language makes the controller load that language's file; the indexer on
            // the next line throws if it did not.
            LanguageController.instance.ForceLanguage(language);
            // Asking for each text once puts its keys among the reader's AskedKeys. Without this
            // the key check would report the texts as unread.
            foreach (var text in loaded[$"Languages/Strings_{language}"].Sections)
                LanguageController.instance.GetString(text);
        }

        // The event is static, so a handler left on it would keep this instance alive and let the
        // loads of later tests write into its dictionary.
        IniReader.Loaded -= Keep;
    }

    /// <summary>What stopped a loader; the checks still name the line that did it.</summary>
    private List<string> Failures { get; } = [];

    private static string English => "Languages/Strings_English";

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_key_is_one_that_its_loader_reads_and_none_comes_twice()
    {
        // Starting from Failures makes an exception caught in the constructor fail this test; the
        // other tests do not look at that list.
        var faults = new List<string>(Failures);
        foreach (var file in IniFiles())
        {
            if (!loaded.TryGetValue(file.Name, out var reader))
            {
                // Without a reader there are no asked keys to compare with, so the rest of the
                // checks are skipped for this file.
                faults.Add($"{file.Name}.txt: no loader reads it");
                continue;
            }

            faults.AddRange(
                file.Unreadable.Select(line => $"{file.Name}.txt:{line}: neither a [section] nor key=value"));
            faults.AddRange(file.Sections.GroupBy(section => section.Name).SelectMany(twice => twice.Skip(1))
                .Select(section => $"{file.Name}.txt:{section.Line}: [{section.Name}] comes twice; the first counts"));
            foreach (var section in file.Sections)
            {
                faults.AddRange(section.Keys.GroupBy(key => key.Key).SelectMany(twice => twice.Skip(1))
                    .Select(key => $"{file.Name}.txt:{key.Line}: {key.Key} comes twice in [{section.Name}]"));
                // Section and key are looked up as a pair, so a key that is asked for in one
                // section is still a fault in another where nobody asks for it.
                faults.AddRange(section.Keys.Where(key => !reader.AskedKeys.Contains((section.Name, key.Key)))
                    .Select(key => $"{file.Name}.txt:{key.Line}: no loader reads {key.Key} in [{section.Name}]"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_lists_of_a_record_are_as_long_as_each_other()
    {
        var faults = new List<string>();
        foreach (var (file, section) in IniFiles().SelectMany(file => file.Sections.Select(section => (file, section))))
        {
            // A repeated key would make ToDictionary throw. Only the first is kept here, as the
            // key test already reports the repeats.
            var keys = section.Keys.DistinctBy(key => key.Key).ToDictionary(key => key.Key);

            // A list of box types goes with its chances; an order gives each level of a world its court and opponent.
            var pairs = keys.Values.Where(key => key.Key.EndsWith("_type", StringComparison.Ordinal))
                .Select(type => (Key: type, Sibling: keys.GetValueOrDefault(type.Key[..^4] + "chance")))
                .Concat(keys.Values.Where(key => key.Key.EndsWith("_order", StringComparison.Ordinal))
                    .Select(order => (Key: order, Sibling: keys.GetValueOrDefault("levels"))));
            // The slice drops the four letters of "type", so win_loot_boxes_type looks for
            // win_loot_boxes_chance. A sibling that is absent comes out as null and is reported
            // below.
            foreach (var (key, sibling) in pairs)
            {
                // "levels" holds a number, not a list: levels=8 asks for eight items in the order.
                // A chance list is measured by its own items.
                if (sibling is null)
                    faults.Add($"{file.Name}.txt:{key.Line}: {key.Key} in [{section.Name}] has no sibling");
                else if (key.Items.Length != (sibling.Key == "levels" ? Count(sibling.Value) : sibling.Items.Length))
                    faults.Add($"{file.Name}.txt:{key.Line}: {key.Key} in [{section.Name}] is not as long as "
                        + $"{sibling.Key} on line {sibling.Line}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_id_that_a_record_names_exists()
    {
        // Each Reference pairs a word for the fault message with a test that tells whether a name
        // exists. The table below ties them to files and keys.
        var skins = new Reference("skin", Number(SkinsManager.instance.IsSkinExists));
        var worlds = new Reference("world", Number(id => WorldsManager.instance.GetWorld(id) is not null));
        var opponents =
            new Reference("opponent", Number(id => AIStatisticsManager.instance.FindAIStatistics(id) is not null));
        var boxes = new Reference("box type", Number(id => Enum.IsDefined((LootBoxType)id)));
        // Enum.TryParse also accepts digits, such as "3", so the last condition turns a bare
        // number away even where a member has that value.
        var powers = new Reference("superpower", name => Enum.TryParse<SuperPower>(name, out var power)
            && Enum.IsDefined(power) && !int.TryParse(name, out _));
        var behaviours = new Reference("behaviour", name => Resources.Store.FindFile(name, ".json") is not null);
        // A court counts as existing only if the factory can build it, so a missing picture inside
        // it is found as well.
        var courts = new Reference("court", name => Builds(() => CourtsFactory.Create(name)));
        var texts = new Reference("text", loaded[English].IsSectionExists);
        var sprites = new Reference("sprite", Sprite.Exists);
        (string File, string Key, Reference Names)[] references =
        [
            ("skins/skins", "image_shop", sprites with { Prefix = "SkinsMenu/" }),
            ("skins/skins", "image_loot_box", sprites with { Prefix = "PrizePanel/Skins/" }),
            ("skins/skins", "name_tag", texts),
            ("Worlds/WorldsData", "world_name", texts with { Prefix = "World_Name_" }),
            ("Worlds/WorldsData", "win_loot_boxes_type", boxes),
            ("Worlds/WorldsData", "background_*", courts with { Prefix = CourtsFactory.COURTS_PATH }),
            ("Worlds/WorldsData", "bots_order", opponents),
            ("PlayerExp", "loot_boxes_type", boxes),
            ("AIData/AIData", "Parameters", behaviours with { Prefix = "AIData/" }),
            ("AIData/AIData", "SuperPower", powers),
            ("loot_boxes/", "CONST_SKIN_*.value", skins),
            ("skins/AISkins", "worldId", worlds),
            ("skins/AISkins", "skins", skins),
            ("RankAIData", "AISkins", skins),
            ("RankAIData", "AISuperPowers", powers),
            ("LocalTournaments/LocalTournaments", "appearAfterWorld", worlds),
            ("LocalTournaments/LocalTournaments", "botsOrder", opponents),
            ("LocalTournaments/LocalTournaments", "botsSkins", skins),
            ("LocalTournaments/LocalTournaments", "nameKey", texts),
            ("LocalTournaments/LocalTournaments", "stadiumTemplate", courts),
            ("RankLobbies", "background", sprites),
            ("RankLobbies", "emblem", sprites),
            ("RankLobbies", "courts", courts),
            ("RankLobbies", "lobbyTitleKey", texts),
            ("SuperPowersData", "icon", sprites),
            ("SuperPowersData", "previewImage", sprites),
            ("SuperPowersData", "*Tag", texts),
        ];

        // Both formats are brought to one shape with a Value for each list item: "4|5|6" on one
        // line becomes three values that share line and key.
        var values = IniFiles().SelectMany(file => file.Sections.SelectMany(section => section.Keys.SelectMany(key =>
                key.Items.Select(item => new Value($"{file.Name}.txt", key.Line, section.Name, key.Key, item)))))
            .Concat(Resources.Store.List(".json").SelectMany(JsonValues))
            .ToList();
        // The file is matched by its start, so "loot_boxes/" covers the whole folder. Distinct
        // folds a bad name that stands twice on one line into one fault.
        var faults = values.SelectMany(value => references
            .Where(reference =>
                value.File.StartsWith(reference.File, StringComparison.Ordinal) && value.Is(reference.Key))
            .Where(reference => !reference.Names.Exists(reference.Names.Prefix + value.Item))
            .Select(reference => $"{value.File}:{value.Line}: {value.Key} in {value.Record} names "
                + $"{reference.Names.Kind} \"{value.Item}\", which does not exist"))
            .Distinct()
            .ToList();

        // Each row of the table must match at least one value. Otherwise a renamed file or key
        // would leave its row with nothing to check, and the test would still pass.
        Assert.All(references, reference => Assert.Contains(values, value =>
            value.File.StartsWith(reference.File, StringComparison.Ordinal) && value.Is(reference.Key)));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_text_is_in_all_eight_languages()
    {
        var files = Languages.ToDictionary(language => language, language => Read($"Languages/Strings_{language}"));
        // Texts are grouped by name across the languages, and Except leaves the languages that
        // lack one. A text found only in English gives seven faults, each pointing to the English
        // line.
        var faults = files.SelectMany(file => file.Value.Sections.Select(text => (Language: file.Key, Text: text)))
            .GroupBy(found => found.Text.Name)
            .SelectMany(text => Languages.Except(text.Select(found => found.Language)).Select(missing =>
                $"Languages/Strings_{missing}.txt: no [{text.Key}], which "
                + $"Languages/Strings_{text.First().Language}.txt:{text.First().Text.Line} has"))
            .ToList();

        // The languages come from the game's own list, so a language dropped from that list would
        // go unnoticed without this count.
        Assert.Equal(8, files.Count);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A strict run throws on a missing picture.
    private static bool Builds(Action build)
    {
        // Only a ResourceException means that the court is missing; any other exception passes
        // through and fails the test as it stands.
        try
        {
            build();
            return true;
        }
        catch (ResourceException)
        {
            return false;
        }
    }

    /// <summary>
    /// Text that is not a whole number counts as -1, which no list length can equal, so it ends as
    /// a fault.
    /// </summary>
    private static int Count(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : -1;

    /// <summary>
    /// Turns a check on an id into one on the written text; text that is not a whole number names
    /// nothing that exists.
    /// </summary>
    private static Func<string, bool> Number(Func<int, bool> exists) =>
        text => int.TryParse(text, CultureInfo.InvariantCulture, out var id) && exists(id);

    /// <summary>
    /// Read gives back an empty WrittenFile for a text without sections, and the filter drops it
    /// here.
    /// </summary>
    private static IEnumerable<WrittenFile> IniFiles() => Resources.Store.List(".txt").Select(Read)
        .Where(file => file.Sections.Count > 0);

    private static WrittenFile Read(string name)
    {
        var file = new WrittenFile(name);
        // Splitting at the line feed is enough for either line ending, since Trim below takes off
        // a carriage return.
        var lines = File.ReadAllText(Resources.RequireFile(name, ".txt")).Split('\n');
        foreach (var (index, text) in lines.Select(line => line.Trim()).Index())
        {
            // Index has already numbered the lines, so blank ones are skipped without shifting the
            // line numbers in the faults.
            if (text.Length == 0)
                continue;
            // "[7]" opens section "7". A key line needs an equals sign after at least one
            // character and a section already open; it is cut at the first sign, so the value may
            // hold more of them.
            if (text is ['[', .. var section, ']'])
                file.Sections.Add(new(section, index + 1));
            else if (text.IndexOf('=') is > 0 and var split && file.Sections.Count > 0)
                file.Sections[^1].Keys.Add(new(text[..split].Trim(), text[(split + 1)..].Trim(), index + 1));
            else
                file.Unreadable.Add(index + 1);
        }

        // Word lists are not design records.
        return file.Sections.Count > 0 ? file : new WrittenFile(name);
    }

    // Each string or number of a JSON record, with its line, under the name of its key or of its list.
    private static List<Value> JsonValues(string name)
    {
        // Bytes rather than a string: Utf8JsonReader works on UTF-8, and its token position is a
        // byte offset, which the line count below relies on.
        var bytes = File.ReadAllBytes(Resources.RequireFile(name, ".json"));
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        // Names of the open objects and arrays, innermost on top. A nameless one pushes an empty
        // name, so that each end token has its own entry to pop.
        var path = new Stack<string>();
        var found = new List<Value>();
        // The property name that waits for its value; null between the items of a list.
        string? key = null;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    key = reader.GetString();
                    // Skips the reset at the foot of the loop, which would lose the name before
                    // its value is read.
                    continue;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    path.Push(key ?? "");
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    path.Pop();
                    break;
                case JsonTokenType.String or JsonTokenType.Number:
                    var line = 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
                    // In {"rewards":[{"level":3}]} the 3 gets record "rewards" and key "level". In
                    // "skins":[4,5] the items have no key of their own, so both take "skins" from
                    // the top of the path. A stack lists its top first, hence Reverse.
                    found.Add(new Value(
                        $"{name}.json", line, string.Join('.', path.Reverse().Where(part => part.Length > 0)),
                        key ?? path.Peek(), Encoding.UTF8.GetString(reader.ValueSpan)));
                    break;
            }

            key = null;
        }

        return found;
    }

    /// <summary>
    /// A file that is loaded again replaces its earlier reader, so only the questions put to the
    /// last one count.
    /// </summary>
    private void Keep(string resource, IniReader reader) => loaded[resource] = reader;

    /// <summary>
    /// Calling the delegate reads the instance property, which is enough to set off the loading.
    /// Any exception but these three kinds leaves the constructor and fails the test at once.
    /// </summary>
    private void Load(Func<Component> manager)
    {
        try
        {
            manager();
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException or InvalidDataException)
        {
            Failures.Add($"{failure.GetType().Name}: {failure.Message}");
        }
    }

    /// <summary>
    /// The prefix goes before the item when Exists is asked. A `with` copy shares the check and
    /// changes only the prefix.
    /// </summary>
    private sealed record Reference(string Kind, Func<string, bool> Exists, string Prefix = "");

    private sealed record Value(string File, int Line, string Record, string Key, string Item)
    {
        // "background_*" stands for "background_1" and so on, "*Tag" for any name that ends so, and "SECTION_*.key" for
        // a key of any section whose name starts so.
        public bool Is(string pattern) => pattern.Split('.') switch
        {
            [var record, var key] => Matches(Record, record) && Matches(Key, key),
            _ => Matches(Key, pattern),
        };

        /// <summary>
        /// A star counts only at the start or the end of a pattern; without one the name must be
        /// equal, case included.
        /// </summary>
        private static bool Matches(string name, string pattern) => pattern switch
        {
            ['*', .. var end] => name.EndsWith(end, StringComparison.Ordinal),
            [.. var start, '*'] => name.StartsWith(start, StringComparison.Ordinal),
            _ => name == pattern,
        };
    }

    private sealed record WrittenFile(string Name)
    {
        public List<WrittenSection> Sections { get; } = [];

        public List<int> Unreadable { get; } = [];
    }

    private sealed record WrittenSection(string Name, int Line)
    {
        public List<WrittenKey> Keys { get; } = [];
    }

    private sealed record WrittenKey(string Key, string Value, int Line)
    {
        /// <summary>
        /// A value without a bar gives one item, and so does an empty value: its length is 1, not
        /// 0.
        /// </summary>
        public string[] Items => Value.Split('|', StringSplitOptions.TrimEntries);
    }
}
