using System.Text.Json;
using System.Text.Json.Serialization;

namespace Volleyball.Game.Core;

/// <summary>
/// The records of this folder that the game reads before its first frame, and the saves that it writes at a match's
/// end, with their JSON metadata made when the game is built: made by reflection it cost a quarter of a second of the
/// boot. The texts are as before.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(WorldsProgressSave))]
[JsonSerializable(typeof(LocalTournamentsData))]
[JsonSerializable(typeof(AINames))]
[JsonSerializable(typeof(AISkinsData))]
[JsonSerializable(typeof(CardsRewards))]
[JsonSerializable(typeof(AIParameters))]
[JsonSerializable(typeof(AISkins))]
[JsonSerializable(typeof(LocalTournamentsInfo))]
public sealed partial class CoreRecords : JsonSerializerContext
{
    /// <summary>The form of every save file; a record not listed above is still read and written by reflection.</summary>
    public static JsonSerializerOptions Saves => field ??= JsonFormat.With(Default);

    /// <summary>The form of the content's tuning records.</summary>
    public static JsonSerializerOptions Tuning => field ??= Resources.FormatWith(Default);
}
