namespace Volleyball.Game.Economy;

/// <summary>
/// A tuning aid: rolls every type of box many times and writes what fell to a file in the data folder.
/// </summary>
public sealed class TestLootBoxDrop : Component
{
    public int openCount = 10000;

    protected override void OnStart() => After(0.1f, WriteDrops);

    private void WriteDrops()
    {
        foreach (var type in Enum.GetValues<LootBoxType>())
        {
            var lines = Enumerable.Range(0, openCount)
                .Select(_ => LootBoxesManager.instance.GetRandomItemInLootBox(type))
                .CountBy(item => $"{item?.itemType};{item?.value}")
                .OrderByDescending(result => result.Value)
                .Select(result => $"{result.Key};{result.Value}");
            File.WriteAllLines(Path.Combine(App.DataFolder, $"{type}.csv"), lines);
        }
    }
}
