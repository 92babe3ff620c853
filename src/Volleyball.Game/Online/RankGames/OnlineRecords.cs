using System.Text.Json;
using System.Text.Json.Serialization;

namespace Volleyball.Game.Online;

/// <summary>The tuning records of this folder that the game reads as it starts, with their JSON metadata made when the game is built.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RankLobbies))]
public sealed partial class OnlineRecords : JsonSerializerContext
{
    public static JsonSerializerOptions Tuning => field ??= Resources.FormatWith(Default);
}
