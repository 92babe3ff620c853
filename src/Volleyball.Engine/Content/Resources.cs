using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Volleyball.Engine.Content;

/// <summary>Texts and tuning records of the current run. Pictures and sounds load through their own types.</summary>
public static class Resources
{
    private static readonly JsonSerializerOptions RecordFormat = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static ResourceStore Store => Runtime.Current.Host.Resources;

    /// <summary>The content of a .txt resource, or null when there is none.</summary>
    public static string? Text(string name) => Store.FindFile(name, ".txt") is { } file ? File.ReadAllText(file) : null;

    /// <summary>
    /// A fresh copy of a .json resource. Enumerations are written by name, and an unknown key is an error.
    /// </summary>
    public static T Record<T>(string name) => Record<T>(name, RecordFormat);

    /// <summary>As <see cref="Record{T}(string)"/>, in a form that <see cref="FormatWith"/> made.</summary>
    public static T Record<T>(string name, JsonSerializerOptions format)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(RequireFile(name, ".json")), format)
                ?? throw new ResourceException(name, "it is empty");
        }
        catch (JsonException cause)
        {
            throw new ResourceException(name, cause.Message, cause);
        }
    }

    /// <summary>
    /// The form of records, with the metadata of those that the resolver knows made when the code was built rather
    /// than by reflection at their first reading; other records are read as before.
    /// </summary>
    public static JsonSerializerOptions FormatWith(IJsonTypeInfoResolver generated) => new(RecordFormat)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(generated, new DefaultJsonTypeInfoResolver()),
    };

    public static string RequireFile(string name, string extension) =>
        Store.FindFile(name, extension) ?? throw new ResourceException(name + extension, "there is no such file");

    /// <summary>A cached resource; a missing or broken one is reported as a fault and replaced.</summary>
    internal static T LoadOr<T>(string name, Func<string, T> load, T standIn) where T : class
    {
        try
        {
            return Store.Cached(name, load);
        }
        catch (ResourceException fault)
        {
            Log.Fault(fault);
            return standIn;
        }
    }
}
