namespace Volleyball.Protocol;

/// <summary>Tolerant reading: text that does not hold the record gives a new one.</summary>
public static class JsonDecoder
{
    public static T FromJson<T>(string? data)
        where T : class, new() => JsonFormat.TryFromJson<T>(data) ?? new T();
}
