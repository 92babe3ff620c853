/*
 * Checks that JSON metadata generated at build gives the same results as reflection, for save
 * files and for tuning records. Saves are compared as text after a round trip through each form;
 * tuning records are read both ways and then written by one common serializer, so a difference can
 * only come from the reading. The attributes on the context classes tell which records exist, and
 * the tests compare that list with the records they cover. The last test looks at which resolver
 * supplied the metadata, since equal text alone would not reveal a silent fall back to reflection.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Volleyball.Game.Tests.Core;

public sealed class GeneratedRecordsTests
{
    /// <summary>
    /// Records saved to disk, as opposed to tuning records, which are only read here. A save record
    /// added to a context must be added here too, or the coverage check of the tuning test fails.
    /// The file list in the first test is written out separately and needs the same addition.
    /// </summary>
    private static readonly Type[] Saves =
        [typeof(PlayerData), typeof(WorldsProgressSave), typeof(LocalTournamentsData), typeof(AINames), typeof(AISkinsData)];

    /// <summary>
    /// Contexts whose listed records must all be covered. A new context is checked only once it is
    /// named here.
    /// </summary>
    private static readonly Type[] Contexts =
        [typeof(CoreRecords), typeof(EconomyRecords), typeof(OnlineRecords), typeof(OpponentsRecords)];

    [Fact]
    public void Saves_with_metadata_made_at_build_are_byte_for_byte_those_that_reflection_makes_and_reads()
    {
        using var game = new Scenario();
        game.BootAs();
        game.TrainFully();
        game.Challenge(20);
        new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch();
        LocalTournamentsManager.instance.SetTournamentFlagToDisable(1, true);
        // The loop below opens the files directly, so every save has to be on disk before it
        // starts.
        SaveFile.Flush();

        // The files of a played profile, written the new way, read and write back the same both ways.
        var files = new (string File, Type Record, string Key)[]
        {
            ("userPreferences.dat", typeof(PlayerData), CipherSettings.Default.PreferencesKey),
            ("prg.dat", typeof(WorldsProgressSave), CipherSettings.Default.ProgressKey),
            ("tournamentsData.dat", typeof(LocalTournamentsData), CipherSettings.Default.PreferencesKey),
            ("AINames.dat", typeof(AINames), CipherSettings.Default.ProgressKey),
            ("AISkins.dat", typeof(AISkinsData), CipherSettings.Default.ProgressKey),
        };
        foreach (var (file, record, key) in files)
        {
            // Passing the file name as the message shows which of the five files failed to
            // decrypt.
            Assert.True(DES.TryDecryptFromBase64(
                File.ReadAllText(Path.Combine(game.DataFolder, file)), key, out var json), file);
            // The text on disk is the reference for both forms. Comparing each with it, and not
            // just with the other, also catches a change that both would make alike, such as a
            // lost field or another order.
            Assert.Equal(json, RoundTrip(json, record, JsonFormat.Options));
            Assert.Equal(json, RoundTrip(json, record, CoreRecords.Saves));
        }

        // A fresh record has the null texts that a played one may have filled in.
        foreach (var (_, record, _) in files)
        {
            var fresh = Activator.CreateInstance(record)!;
            Assert.Equal(JsonFormat.ToJson(fresh), JsonFormat.ToJson(fresh, CoreRecords.Saves));
        }
    }

    [Fact]
    public void Tuning_records_with_metadata_made_at_build_read_as_reflection_reads_them()
    {
        using var game = new Scenario();
        (Type Record, string ByReflection, string Generated)[] records =
        [
            Both<CardsRewards>("CardsRewards", CoreRecords.Tuning),
            Both<AIParameters>("AIData/Coach", CoreRecords.Tuning),
            Both<AISkins>("skins/AISkins", CoreRecords.Tuning),
            Both<LocalTournamentsInfo>("LocalTournaments/LocalTournaments", CoreRecords.Tuning),
            Both<AdsDictountTimes>("AdsDiscountTimes", EconomyRecords.Tuning),
            Both<RankLobbies>("RankLobbies", OnlineRecords.Tuning),
            Both<RankAIData>("RankAIData", OpponentsRecords.Tuning),
            Both<SuperPowersDataAsset>("SuperPowersData", OpponentsRecords.Tuning),
        ];

        // The records are compared as JSON text, which covers their nested contents without
        // needing equality on the record types.
        foreach (var (_, byReflection, generated) in records)
            Assert.Equal(byReflection, generated);

        // Every record that a context lists is checked here or with the saves, so none is generated unseen.
        Assert.Equal(
            Contexts.SelectMany(Listed).Order(ByName),
            Saves.Concat(records.Select(record => record.Record)).Order(ByName));
    }

    [Fact]
    public void The_forms_of_saves_and_tuning_take_the_listed_records_metadata_from_their_context()
    {
        // CoreRecords lists saves and tuning records together, so its saves are taken out for the
        // Tuning row and checked against the Saves form instead. The other contexts are checked
        // with everything they list.
        var forms = new (JsonSerializerOptions Form, JsonSerializerContext Context, Type[] Records)[]
        {
            (CoreRecords.Saves, CoreRecords.Default, Saves),
            (CoreRecords.Tuning, CoreRecords.Default, [.. Listed(typeof(CoreRecords)).Except(Saves)]),
            (EconomyRecords.Tuning, EconomyRecords.Default, [.. Listed(typeof(EconomyRecords))]),
            (OnlineRecords.Tuning, OnlineRecords.Default, [.. Listed(typeof(OnlineRecords))]),
            (OpponentsRecords.Tuning, OpponentsRecords.Default, [.. Listed(typeof(OpponentsRecords))]),
        };
        foreach (var (form, context, records) in forms)
        {
            // OriginatingResolver is the resolver that really produced the metadata. Had a form
            // missed its context, this would be another object, even if the JSON came out
            // identical.
            foreach (var record in records)
                Assert.Same(context, form.GetTypeInfo(record).OriginatingResolver);
        }

        // VisitedAds stands for a type outside the context: the saves form still serves it,
        // through the reflection resolver behind the generated one.
        Assert.IsType<DefaultJsonTypeInfoResolver>(CoreRecords.Saves.GetTypeInfo(typeof(VisitedAds)).OriginatingResolver);
    }

    /// <summary>
    /// Types have no natural order, so both sides of the coverage check are sorted by name before
    /// they are compared item by item. A record covered twice or listed twice therefore fails the
    /// check as well.
    /// </summary>
    private static Comparer<Type> ByName => Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name));

    // Through reflection, so that the generated metadata is compared with the way records were read before.
    private static (Type, string, string) Both<T>(string name, JsonSerializerOptions generated)
        where T : class =>
        (typeof(T), JsonFormat.ToJson(Resources.Record<T>(name)), JsonFormat.ToJson(Resources.Record<T>(name, generated)));

    /// <summary>
    /// Reads the type from the attribute's constructor argument, because JsonSerializableAttribute
    /// offers no property that returns it.
    /// </summary>
    private static IEnumerable<Type> Listed(Type context) =>
        context.GetCustomAttributesData()
            .Where(listed => listed.AttributeType == typeof(JsonSerializableAttribute))
            .Select(listed => (Type)listed.ConstructorArguments[0].Value!);

    /// <summary>
    /// Reads and writes with the same options, so a loss on either side shows up in the returned
    /// text.
    /// </summary>
    private static string RoundTrip(string json, Type record, JsonSerializerOptions format) =>
        JsonFormat.ToJson(JsonSerializer.Deserialize(json, record, format)!, format);
}
