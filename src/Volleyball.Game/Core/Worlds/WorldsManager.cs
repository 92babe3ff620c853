/*
 * Fills its list through WorldsLoader in OnCreate and finds a world by its id, giving null when
 * none matches.
 */
namespace Volleyball.Game.Worlds;

/// <summary>The worlds of the career, in order.</summary>
public sealed class WorldsManager : Singleton<WorldsManager>
{
    private List<WorldData> worlds = [];

    public int WorldsCount => worlds.Count;

    public WorldData? GetWorld(int id) => worlds.Find(world => world.id == id);

    public IReadOnlyList<WorldData> GetWorlds() => worlds;

    protected override void OnCreate() => worlds = new WorldsLoader().LoadWorlds();
}
