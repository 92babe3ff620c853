namespace Volleyball.Game.Ui;

/// <summary>A hand and a line of advice on a tutorial's blocker. It is as visible as the blocker is dark.</summary>
public sealed class TutorialHint : Component
{
    private const float FullyDark = 0.8f;

    /// <summary>For a child of the blocker. The fingertip is at the node's position and points up.</summary>
    public static Node Build(string text) => new("Hint",
        new Node("Hand", Kit.Icon("hand", 130).At(0, -60)).Pulsing(0.18f),
        Kit.Label(text, 44, 560).Wrapped(120).At(0, -210),
        new CanvasGroup(),
        new TutorialHint());

    protected override void OnLayout() => Node.Get<CanvasGroup>().Alpha = Node.Parent!.Get<Image>().Alpha / FullyDark;
}
