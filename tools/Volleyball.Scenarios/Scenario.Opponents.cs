namespace Volleyball.Scenarios;

// Choosing who plays whom.
public sealed partial class Scenario
{
    /// <summary>
    /// Starts a story match in the first world against any opponent of the roster. Call <see cref="Become"/> first.
    /// </summary>
    public void Challenge(int opponentId)
    {
        const int worldId = 1;
        var level = WorldsProgress.instance.GetWorldProgress(worldId).levelsCompleted;
        Profile.aiStatisticsModifier = opponentId - WorldsManager.instance.GetWorld(worldId)!.GetBotId(level);
        Globals.instance.gameDataDTO = new GameDataDTO(worldId);
        Load("GameRoomSinglePlayer");
        Frames();
    }

    /// <summary>Raises every skill, and the power in use, to its top.</summary>
    public void TrainFully()
    {
        const int topPowerLevel = 4;
        foreach (var skill in SkillsInfoManager.instance.GetSkillsInfo().GetAllSkills())
            Profile.playerSkills.SetSkillLevel(skill.skillType, skill.GetLevelsCount());
        Profile.playerSuperPowers.SetSuperPowerLevel(Profile.playerSuperPowers.inUseSuperPower, topPowerLevel);
    }
}
