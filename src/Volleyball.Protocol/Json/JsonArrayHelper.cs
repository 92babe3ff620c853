namespace Volleyball.Protocol;

/// <summary>Bare arrays travel as the object <c>{"Items":[...]}</c>.</summary>
public static class JsonArrayHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonFormat.ToJson(new Wrapper<T> { Items = array }, prettyPrint);

    /// <summary>The items of the text; none when it cannot be read.</summary>
    public static T[] FromJson<T>(string? json) => JsonDecoder.FromJson<Wrapper<T>>(json).Items;

    private sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
