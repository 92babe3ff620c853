namespace Volleyball.Game.Opponents;

/// <summary>Outfits of the opponents, world by world.</summary>
public sealed class AISkins
{
    public List<AISkinsForWorld> worlds = [];

    public AISkinsForWorld? GetSkinsForWorld(int worldId) => worlds.Find(world => world.worldId == worldId);

    public void SetSkinsForWorld(AISkinsForWorld skins)
    {
        worlds.RemoveAll(world => world.worldId == skins.worldId);
        worlds.Add(skins);
    }
}

/// <summary>The outfits of one world's opponents, the next one first.</summary>
public sealed class AISkinsForWorld
{
    private const int FallbackSkin = 2;

    public int worldId;
    public List<int> skins = [];

    public int GetSkinID()
    {
        while (skins is [0, ..])
            RemoveSkin();
        return skins.FirstOrDefault(FallbackSkin);
    }

    public void RemoveSkin()
    {
        if (skins.Count > 0)
            skins.RemoveAt(0);
    }
}

/// <summary>The saved form of <see cref="AISkins"/>.</summary>
public sealed class AISkinsData
{
    public List<AISkinsForWorldData> worlds = [];
}

/// <summary>The saved form of <see cref="AISkinsForWorld"/>.</summary>
public sealed class AISkinsForWorldData
{
    public int worldId;
    public List<int> skins = [];
}
