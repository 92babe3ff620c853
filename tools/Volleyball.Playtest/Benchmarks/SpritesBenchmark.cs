namespace Volleyball.Playtest.Benchmarks;

/// <summary>The engine and the renderer alone: a court, 200 moving and turning sprites, and outlined text.</summary>
internal sealed class SpritesBenchmark : IBenchmark
{
    private const int Sprites = 200;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 2000;

    public IEnumerable<Figure> Measure(PixelSize window)
    {
        using var shown = DesktopWindow.Open(window, vsync: false);
        using var view = new WindowView(shown);
        using var game = new Scenario(new ScenarioOptions { FramesPerSecond = 60, View = view });
        shown.Show();
        var pictures = Resources.Store.List(".svg").Where(name => name.StartsWith("Art/Icons/")).Take(20).ToArray();
        Scene.Spawn(Kit.Screen("Sprites", Layers.Page,
            Kit.Backdrop("Art/Backdrops/menu"),
            Kit.Group("Swarm", Enumerable.Range(0, Sprites)
                .Select(index => Kit.Picture(pictures[index % pictures.Length], 64, 64).With(new Orbit(index)))),
            Kit.Label("VOLLEYBALL 12 : 10", 96).At(Anchor.Top, 0, -100)));
        game.Frames(WarmUpFrames);
        var meter = new FrameMeter();
        while (meter.Frames < MeasuredFrames)
            meter.Measure(PlayFrame);
        return [.. meter.Figures(bytesBudget: 0), FrameMeter.Memory("memory", Environment.WorkingSet)];

        bool PlayFrame()
        {
            game.Frames();
            return true;
        }
    }

    private sealed class Orbit(int index) : Component
    {
        protected override void OnFrame()
        {
            var phase = (float)Time.Now + index;
            Node.LocalPosition = new Vector2(900 * MathF.Sin(0.7f * phase), 480 * MathF.Cos(1.1f * phase));
            Node.Rotation = 90 * phase;
        }
    }
}
