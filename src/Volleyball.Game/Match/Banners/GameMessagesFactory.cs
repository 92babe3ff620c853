namespace Volleyball.Game.Matches;

/// <summary>A point that can end a set or the match.</summary>
public enum SpecialBall { Set, Match }

/// <summary>Creates the banners of a match. A template left empty gives none.</summary>
public class GameMessagesFactory : Component
{
    public Func<Node>? setBallTemplate;
    public Func<Node>? matchBallTemplate;
    public Func<Node>? setTemplate;

    public UI_MatchStateMessage? CreateSpecialBallMessage(SpecialBall type) => Create<UI_MatchStateMessage>(type switch
    {
        SpecialBall.Set => setBallTemplate,
        SpecialBall.Match => matchBallTemplate,
        _ => null,
    });

    public UI_SetMessage? ShowSetMessage(int set)
    {
        var banner = Create<UI_SetMessage>(setTemplate);
        banner?.SetGameSet(set);
        return banner;
    }

    private static T? Create<T>(Func<Node>? template) where T : MatchBanner =>
        template is null ? null : Scene.Spawn<T>(template());
}

/// <summary>Shows the banners as the match announces its sets, set balls and match balls.</summary>
public sealed class ImportantBallsListener : GameMessagesFactory
{
    protected override void OnCreate()
    {
        GameFlowObservers.OnSetBall.Register(OnSetBall);
        GameFlowObservers.OnMatchBall.Register(OnMatchBall);
        GameFlowObservers.OnSetBegin.Register(OnSetBegin);
    }

    protected override void OnDestroy()
    {
        GameFlowObservers.OnSetBall.Unregister(OnSetBall);
        GameFlowObservers.OnMatchBall.Unregister(OnMatchBall);
        GameFlowObservers.OnSetBegin.Unregister(OnSetBegin);
    }

    private void OnSetBall() => CreateSpecialBallMessage(SpecialBall.Set);

    private void OnMatchBall() => CreateSpecialBallMessage(SpecialBall.Match);

    private void OnSetBegin(int set) => ShowSetMessage(set);
}
