namespace Volleyball.Game.Matches;

/// <summary>A developer's aid: two buttons that leaf through backgrounds.</summary>
public sealed class ChangeBackgrounds : Component
{
    public List<Sprite> backgrounds = [];
    public SpriteRenderer targetRenderer = null!;

    private int index;

    protected override void OnCreate() => Node.Add(Kit.Screen("ChangeBackgrounds", Layers.Notification,
        Kit.Button("Previous", "<-- Previous", Palette.Blue, () => Leaf(-1), 200, 50).At(Anchor.TopLeft, 110, -35),
        Kit.Button("Next", "Next -->", Palette.Blue, () => Leaf(1), 200, 50).At(Anchor.TopLeft, 110, -105)));

    private void Leaf(int by)
    {
        if (backgrounds.Count > 0)
            targetRenderer.Sprite = backgrounds[index = (index + by + backgrounds.Count) % backgrounds.Count];
    }
}

/// <summary>The hook for a court's own hazards, of which there are none.</summary>
public sealed class EnvironmentController : Component
{
    public void SpawnRock() { }
}
