namespace Volleyball.Game.Matches;

/// <summary>A developer's aid: two buttons that leaf through backgrounds.</summary>
public sealed class ChangeBackgrounds : Component
{
    private const string Folder = "Art/Courts/";

    public List<Sprite> backgrounds = [];
    public int index;
    public SpriteRenderer? targetRenderer;

    /// <summary>Leafs the court's scenery through every court picture.</summary>
    public static Node Build() => new("ChangeBackgrounds", new ChangeBackgrounds
    {
        backgrounds =
        [
            .. Resources.Store.List(".svg").Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
                .Select(Sprite.Load),
        ],
    });

    protected override void OnCreate() => Node.Add(Kit.Screen("ChangeBackgrounds", Layers.Notification,
        Kit.Button("Previous", "<-- Previous", Palette.Blue, () => Leaf(-1), 200, 50).At(Anchor.TopLeft, 110, -35),
        Kit.Button("Next", "Next -->", Palette.Blue, () => Leaf(1), 200, 50).At(Anchor.TopLeft, 110, -105)));

    private void Leaf(int by)
    {
        // The room's controller brings the court after the room is built.
        targetRenderer ??= Scene.FindNode("Scenery")?.Find<SpriteRenderer>();
        if (backgrounds.Count > 0 && targetRenderer is not null)
            targetRenderer.Sprite = backgrounds[index = (index + by + backgrounds.Count) % backgrounds.Count];
    }
}

/// <summary>The hook for a court's own hazards, of which there are none.</summary>
public sealed class EnvironmentController : Component
{
    public void SpawnRock() { }
}
