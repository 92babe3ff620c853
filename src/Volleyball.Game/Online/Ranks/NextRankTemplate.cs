/*
 * Builds the node tree of the rank-up celebration around a UI_NextRankPanel, whose emblems, texts
 * and callbacks are wired into it here.
 */
namespace Volleyball.Game.Career;

/// <summary>The look of <see cref="UI_NextRankPanel"/>.</summary>
internal static class NextRankTemplate
{
    public static Node Build()
    {
        // Made before the tree, which takes its emblems as children and its methods as callbacks.
        // Enum.GetValues yields ascending values, so each emblem's index equals its RankType.
        var panel = new UI_NextRankPanel
        {
            Ranks = [.. Enum.GetValues<RankType>().Select(type => RankIcons.Emblem(type, 400))],
        };
        // The combined onTurn delegate runs in order: the emblem is swapped first, then the
        // layouts are rebuilt around it.
        return Celebration.Build("NextRankPanel", Texts.Get("NewRankPanel_Title"), Palette.Blue, panel.OnBackAction,
                emblem: new Node("Emblem", panel.Ranks),
                message: Kit.Label("", 52, 1500).Bind(out panel.rankText).Set<Text>(text => text.Rich = true),
                prizes:
                [
                    Celebration.Prize(Kit.Icon("coin"), out panel.coinsPrizeText),
                    Celebration.Prize(Kit.Icon("gem"), out panel.gemsPrizeText),
                ],
                UI_NextRankPanel.SHOW_ANIMATION_TRIGGER,
                onTurn: (Action)panel.UpdateRankSprites + panel.RefreshPanelGroups)
            .With(panel);
    }
}
