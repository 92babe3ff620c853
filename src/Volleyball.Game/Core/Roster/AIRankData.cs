namespace Volleyball.Game.Opponents;

/// <summary>The opponent who steps in when the online queue finds nobody.</summary>
public readonly record struct AIRankData(
    int AISkin, string AIName, SuperPower AIPower, int PowerLevel, AIParameters Parameters, PlayerSkills Skills);
