/*
 * Builds one caption and rewrites its text each frame from the current world's count of completed
 * levels. It prints the planned opponent, the one chosen after the modifier and the clamping, and
 * the modifier itself, so the three can be compared.
 */
namespace Volleyball.Game.Opponents;

/// <summary>A developer's overlay that prints how the story opponent is chosen.</summary>
public sealed class DisplayBotProgress : Component
{
    private Text label = null!;

    protected override void OnCreate() => Node.Add(Kit.Screen("BotProgress", Layers.Notification,
        Kit.Caption("", Screen.Size.Y * 0.06f, color: new Color(1, 0, 1)).Sized(0, 0).Pivoted(Anchor.TopLeft)
            .At(new Vector2(2f / 3, 1), 0, 0).Bind(out label).Set<Text>(text => text.Alignment = Anchor.TopLeft)));

    protected override void OnFrame()
    {
        // Without game data there is no world to look up, and the label keeps its last text.
        if (Globals.instance.gameDataDTO is not { worldId: var worldId })
            return;
        var level = WorldsProgress.instance.GetWorldProgress(worldId).levelsCompleted;
        label.Value = $"""
            Default Level: {WorldsManager.instance.GetWorld(worldId)!.GetBotId(level)}
            Bot Level: {AIStatisticsManager.instance.GetAIStatistics(worldId, level).Id}
            N: {UserPreferences.instance.playerData.aiStatisticsModifier}
            """;
    }
}
