/*
 * Supplies the listener with functions that build the set ball, match ball and set banners. All
 * three go through Banner for their ribbon and fade, and then add the component that plays their
 * sound.
 */
namespace Volleyball.Game.Matches;

/// <summary>The looks of the banners. All lie in one place, the match ball in front of the set ball.</summary>
internal static class BannerTemplates
{
    public static Node Listener() => new("Banners", new ImportantBallsListener
    {
        setBallTemplate = () => State("GameMessage_SetBall", "blue", "Sounds/set_ball"),
        matchBallTemplate = () => State("GameMessage_MatchBall", "orange", "Sounds/match_ball"),
        setTemplate = SetNumber,
    });

    /// <summary>
    /// The sound is loaded when the banner is built.
    /// </summary>
    private static Node State(string key, string colour, string sound) =>
        Banner(Texts.Get(key), colour).With(new UI_MatchStateMessage { StateAudio = SoundClip.Load(sound) });

    /// <summary>
    /// The text starts empty and is bound for UI_SetMessage to fill. The clips run from set 1, so
    /// index 0 holds set_1.
    /// </summary>
    private static Node SetNumber() => Banner("", "gold").Bind(out Text text).With(new UI_SetMessage
    {
        _setText = text,
        SetAudioClips = [.. Enumerable.Range(1, 5).Select(set => SoundClip.Load($"Sounds/set_{set}"))],
    });

    /// <summary>
    /// A banner destroys itself once it has faded out, so a new one is built for every showing.
    /// </summary>
    private static Node Banner(string text, string colour) =>
        Kit.FadingScreen("Banner", Layers.Overlay, null, Kit.Ribbon(text, colour, 900).At(0, 170))
            .Set<CanvasPanelAnimation>(fade =>
            {
                (fade.destroyOnHide, fade.minimalAnimationScale) = (true, 0.6f);
                (fade.fadeInEaseType, fade.fadeOutEaseType) = (Ease.OutQuart, Ease.InQuad);
            });
}
