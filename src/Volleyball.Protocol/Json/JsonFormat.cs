using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Volleyball.Protocol;

/// <summary>
/// The JSON form of everything saved or sent: public fields and members marked <see cref="JsonIncludeAttribute"/>, in
/// declaration order with base classes first. A missing or null value leaves the default of a new record.
/// </summary>
public static class JsonFormat
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
    };

    private static JsonSerializerOptions Indented { get; } = new(Options) { WriteIndented = true };

    /// <summary>
    /// The same form, with the metadata of the records that the resolver knows made when the code was built rather
    /// than by reflection at their first use; other types are read as before.
    /// </summary>
    public static JsonSerializerOptions With(IJsonTypeInfoResolver generated) => new(Options)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(generated, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(UseFields),
    };

    /// <summary>Writes the whole record, whatever the type of the reference to it.</summary>
    public static string ToJson(object record, bool prettyPrint = false) =>
        JsonSerializer.Serialize(record, record.GetType(), prettyPrint ? Indented : Options);

    /// <param name="format">This form, as <see cref="With"/> makes it.</param>
    public static string ToJson(object record, JsonSerializerOptions format) =>
        JsonSerializer.Serialize(record, record.GetType(), format);

    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    /// <summary>The record in the text, or null when it does not hold one.</summary>
    /// <param name="format">This form, as <see cref="With"/> makes it; by default as reflection finds it.</param>
    public static T? TryFromJson<T>(string? json, JsonSerializerOptions? format = null)
        where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(json, format ?? Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static void UseFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var stored = type.Properties
            .Where(property => IsStored(MemberOf(property)))
            .OrderBy(property => Depth(MemberOf(property).DeclaringType))
            .ThenBy(property => MemberOf(property).MetadataToken)
            .ToList();

        type.Properties.Clear();
        foreach (var property in stored)
        {
            if (property.Set is { } set && !property.PropertyType.IsValueType)
            {
                property.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }

            type.Properties.Add(property);
        }
    }

    private static MemberInfo MemberOf(JsonPropertyInfo property) => (MemberInfo)property.AttributeProvider!;

    private static bool IsStored(MemberInfo member) =>
        member is FieldInfo || member.IsDefined(typeof(JsonIncludeAttribute));

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
