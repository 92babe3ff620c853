namespace Volleyball.Game.Rally;

/// <summary>Puts a court into the scene.</summary>
public static class CourtsFactory
{
    public const string COURTS_PATH = "Courts/";

    /// <summary>The court of the level that the player has reached in a world.</summary>
    public static ICourt LoadCourt(int worldId)
    {
        var level = WorldsProgress.instance.GetWorldProgress(worldId).levelsCompleted;
        return Create(COURTS_PATH + WorldsManager.instance.GetWorld(worldId)!.GetBackground(level));
    }

    /// <summary>
    /// A court by its name, such as "Courts/Aquapark_Color1_Arrangement1" or "Courts/Stadium_Color2".
    /// </summary>
    public static CourtZonesController Create(string name) =>
        Scene.Spawn<CourtZonesController>(CourtTemplate.Build(name));
}
