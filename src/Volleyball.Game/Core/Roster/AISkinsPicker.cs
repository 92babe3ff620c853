/*
 * Picks the outfit of a world's next opponent from the front of that world's saved pool.
 * GetSkinIdForAIInWorld mixes a new pool from the reference when none is left, and the outfit
 * stays in front until SetSkinAsUsedInWorld drops it. OnCreate must run first, as it loads the
 * reference and the saved pools.
 */
namespace Volleyball.Game.Opponents;

/// <summary>
/// Dresses the story opponents from a shuffled pool for each world. An outfit stays until it is beaten.
/// </summary>
public sealed class AISkinsPicker : Component
{
    private const string fileName = "/AISkins.dat";

    private readonly AISkins mixedSkinsData = new();
    private AISkins aiSkinsReference = null!;

    public int GetSkinIdForAIInWorld(int worldId)
    {
        if (mixedSkinsData.GetSkinsForWorld(worldId) is not { skins.Count: > 0 } pool)
        {
            // The mix is a new list, so later removals leave the reference whole. Outfits 7, 3, 9
            // give 7 first, then 3 and 9 in random order. A world without a reference gets an
            // empty pool, for which GetSkinID answers its fallback, 2.
            pool = MixSkins(aiSkinsReference.GetSkinsForWorld(worldId) ?? new AISkinsForWorld { worldId = worldId });
            mixedSkinsData.SetSkinsForWorld(pool);
            SaveSkinsDataToINIFile();
        }

        return pool.GetSkinID();
    }

    public void SetSkinAsUsedInWorld(int worldId)
    {
        // A pool emptied here is refilled by the next GetSkinIdForAIInWorld.
        mixedSkinsData.GetSkinsForWorld(worldId)?.RemoveSkin();
        SaveSkinsDataToINIFile();
    }

    protected override void OnCreate()
    {
        aiSkinsReference = Resources.Record<AISkins>("skins/AISkins", CoreRecords.Tuning);
        LoadSkinsDataFromINIFile();
    }

    /// <summary>Every cycle opens with the world's signature outfit, its first.</summary>
    private static AISkinsForWorld MixSkins(AISkinsForWorld reference) => new()
    {
        worldId = reference.worldId,
        skins = [.. reference.skins.Take(1), .. OpponentPool.Shuffled(reference.skins.Skip(1))],
    };

    private void LoadSkinsDataFromINIFile()
    {
        foreach (var world in OpponentPool.Load<AISkinsData>(fileName).worlds)
            mixedSkinsData.SetSkinsForWorld(new AISkinsForWorld { worldId = world.worldId, skins = world.skins });
    }

    private void SaveSkinsDataToINIFile() => OpponentPool.Save(fileName, new AISkinsData
    {
        worlds = mixedSkinsData.worlds.ConvertAll(
            world => new AISkinsForWorldData { worldId = world.worldId, skins = world.skins }),
    });
}
