namespace Volleyball.Scenarios;

// Controls are named by their node: "Play", or "World2/Play" for the one somewhere below "World2".
public sealed partial class Scenario
{
    /// <summary>The control that a player could press now, or null.</summary>
    public Node? Reachable(string control) => Named(control)
        .LastOrDefault(node => node.Find<Button>() is not { Interactable: false } && Input.CanReach(node));

    public bool CanClick(string control) => Reachable(control) is not null;

    /// <summary>Waits until the control can be pressed, then clicks it with the mouse.</summary>
    public void Click(string control, double within = 15)
    {
        WaitUntil(() => CanClick(control), within, $"the control {control}");
        ClickAt(PositionOf(Reachable(control)!));
    }

    /// <summary>Clicks whatever is at a screen position.</summary>
    public void ClickAt(Vector2 position)
    {
        Runtime.Input.MoveMouse(position);
        Runtime.Input.PressMouse();
        Runtime.Input.ReleaseMouse();
        Frames(2);
    }

    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Runtime.Input.MoveMouse(from);
        Runtime.Input.PressMouse();
        for (var frame = 1; frame <= frames; frame++)
        {
            Frames();
            Runtime.Input.MoveMouse(from + (by * frame / frames));
        }

        Runtime.Input.ReleaseMouse();
        Frames();
    }

    /// <summary>Puts a key down. The game hears it in the next frame.</summary>
    public void Hold(Key key) => Runtime.Input.PressKey(key);

    public void Release(Key key) => Runtime.Input.ReleaseKey(key);

    /// <summary>Holds a key for a while, at least one frame, and lets it go.</summary>
    public void Press(Key key, double seconds = 0)
    {
        Hold(key);
        Frames();
        Advance(seconds);
        Release(key);
        Frames();
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Runtime.Input.Type(character);
        Frames();
    }

    /// <summary>The middle of a node on the screen.</summary>
    public Vector2 PositionOf(Node node) => Camera.OnScreen(node, node.Rect.Centre);

    /// <summary>Whether some visible text contains these words.</summary>
    public bool Shows(string words) => ShownTexts().Any(text => text.Contains(words));

    public IEnumerable<string> ShownTexts() => VisibleTexts().Select(text => text.Value);

    /// <summary>The texts that are drawn, though another panel may cover them.</summary>
    public IEnumerable<Text> VisibleTexts() => TextsOnShow();

    /// <inheritdoc cref="VisibleTexts"/>
    public static IEnumerable<Text> TextsOnShow() =>
        Scene.FindAll<Text>()
            .Where(text => text is { Enabled: true, Alpha: > 0, Value.Length: > 0 } && IsVisible(text.Node));

    private static bool IsVisible(Node? node) => node is null || (node.LocalScale.X != 0
        && node.Find<Canvas>() is not { Enabled: false }
        && node.Find<CanvasGroup>() is not { Alpha: 0 }
        && IsVisible(node.Parent));

    private static IEnumerable<Node> Named(string control)
    {
        var names = control.Split('/');
        return Scene.ActiveNodes().Where(node => node.Name == names[^1] && names.All(name => IsAtOrBelow(node, name)));

        static bool IsAtOrBelow(Node? node, string name) =>
            node is not null && (node.Name == name || IsAtOrBelow(node.Parent, name));
    }
}
