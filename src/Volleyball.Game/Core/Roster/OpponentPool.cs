namespace Volleyball.Game.Opponents;

/// <summary>What the pools of names and of outfits share: shuffling, and a file that is cheap to lose.</summary>
internal static class OpponentPool
{
    public static List<T> Shuffled<T>(IEnumerable<T> source)
    {
        List<T> remaining = [.. source], shuffled = [];
        while (remaining.Count > 0)
        {
            var index = Rng.Range(0, remaining.Count);
            shuffled.Add(remaining[index]);
            remaining.RemoveAt(index);
        }

        return shuffled;
    }

    /// <summary>
    /// An empty record when the file is missing or unreadable, so that the pool is simply drawn anew.
    /// </summary>
    public static T Load<T>(string fileName) where T : class, new() =>
        EncryptedFile.ReadRecord<T>(App.DataFolder + fileName) ?? new T();

    public static void Save<T>(string fileName, T record) where T : class =>
        EncryptedFile.WriteFile(App.DataFolder + fileName, JsonFormat.ToJson(record, CoreRecords.Saves));
}
