using System.Text.Json;
using System.Text.Json.Serialization;

namespace Volleyball.Game.Economy;

/// <summary>The tuning records of this folder that the game reads as it starts, with their JSON metadata made when the game is built.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdsDictountTimes))]
public sealed partial class EconomyRecords : JsonSerializerContext
{
    public static JsonSerializerOptions Tuning => field ??= Resources.FormatWith(Default);
}
