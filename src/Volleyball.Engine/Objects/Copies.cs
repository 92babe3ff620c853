namespace Volleyball.Engine.Objects;

/// <summary>
/// Lists to copy into before running hooks that may change the original, lent out and taken back so that the
/// structural changes of a frame allocate nothing once the game has warmed up.
/// </summary>
internal static class Copies<T>
{
    private static readonly Stack<List<T>> Spare = new();

    public static List<T> Lend() => Spare.Count > 0 ? Spare.Pop() : [];

    public static List<T> Of(List<T> original)
    {
        var copy = Lend();
        copy.AddRange(original);
        return copy;
    }

    public static void GiveBack(List<T> copy)
    {
        copy.Clear();
        Spare.Push(copy);
    }
}
