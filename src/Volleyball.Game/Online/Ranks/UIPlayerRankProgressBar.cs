/*
 * Draws the player's progress through the current rank range, with a micro rank icon at the left
 * end. Build lays out the track, the fill and an empty origin node and binds them to the
 * component. OnCreate then reads the score through the scene's RankUtilities, sets the fill's
 * width and spawns the icon; a later score change does not redraw it.
 */
namespace Volleyball.Game.Career;

/// <summary>Shows the player's rank and how near the next one is. At the top there is no bar.</summary>
public sealed class UIPlayerRankProgressBar : Component
{
    public float minBarFillUpWidth;
    public float maxBarFillUpWidth = 413;
    public Node? progressBarTransform;
    public Image? progressBarFillUp;
    public Node? microRankOriginPoint;

    /// <summary>The bar with the icon at its left end. The scene needs a <see cref="RankUtilities"/>.</summary>
    public static Node Build(float width = 425)
    {
        // The fill is 36 - 12 = 24 high. At the default width of 425 it can grow to 425 - 12 =
        // 413.
        const float height = 36, inset = 6, fillHeight = height - (2 * inset);
        return new Node("RankProgress",
            Kit.Patch(Palette.Ink, width, height, height / 2).Bind(out Node track).With(
                Kit.Patch(Palette.Gold, 0, fillHeight, fillHeight / 2)
                    .Pivoted(Anchor.Left).At(Anchor.Left, inset, 0).Bind(out Image fill)),
            new Node("RankOrigin").At(Anchor.Left, -16, 0).Bind(out Node origin),
            new UIPlayerRankProgressBar
            {
                minBarFillUpWidth = fillHeight,
                maxBarFillUpWidth = width - (2 * inset),
                progressBarTransform = track,
                progressBarFillUp = fill,
                microRankOriginPoint = origin,
            }).Sized(width, height);
    }

    protected override void OnCreate()
    {
        var ranks = Scene.Get<RankUtilities>();
        if (progressBarFillUp?.Node is { } fill)
        {
            var progress = ranks.GetCurrentRankProgress();
            // Progress is -1 in the top range, which hides the track together with the fill inside
            // it. The icon hangs beside the track and stays.
            progressBarTransform?.Active = progress >= 0;
            // The width starts at the fill's own height, not at 0, which leaves room for its
            // rounded ends. At half progress it is 24 + 0.5 * 389 = 218.5.
            if (progress >= 0)
                fill.Size = fill.Size.WithX(float.Lerp(minBarFillUpWidth, maxBarFillUpWidth, progress));
        }

        if (microRankOriginPoint is not null)
        {
            Scene.Spawn(ranks.GetRankData().microRankTemplate(), microRankOriginPoint)
                .Find<RankLevelSetup>()?.SetupRankLevel(ranks.GetRank());
        }
    }
}
