namespace Volleyball.Game.Core;

/// <summary>A hash of a text that is the same in every process (FNV-1a), unlike the runtime's own.</summary>
public static class StableHash
{
    public static int Of(string text) => (int)text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);
}
