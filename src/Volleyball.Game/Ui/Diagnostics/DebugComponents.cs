namespace Volleyball.Game.Core;

/// <summary>Shows the smoothed frame time in the top left corner of every scene.</summary>
public sealed class FPSDisplay : Component
{
    private Text label = null!;
    private float frameTime = 1 / 60f;

    public static Node Build()
    {
        var display = new FPSDisplay();
        return Kit.Screen("FPSDisplay", Layers.System + 50,
            Kit.Label("", 0.06f * Screen.Size.Y).LeftAligned().At(Anchor.TopLeft, 16, -44).Bind(out display.label),
            display).KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        frameTime = float.Lerp(frameTime, Time.UnscaledDelta, 0.1f);
        var rate = 1 / frameTime;
        label.Value = FormattableString.Invariant($"{frameTime * 1000:0.0} ms ({rate:0.} fps)");
        label.Color = MathF.Round(rate) switch
        {
            >= 60 => new Color(0, 1, 0),
            >= 50 => new Color(0.949f, 1, 0),
            >= 30 => new Color(1, 0.647f, 0),
            _ => new Color(1, 0, 0),
        };
    }
}

/// <summary>With the debug keys on, opens the ads-discount offer on the space key.</summary>
public sealed class TestSceneSOController : Component
{
    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.Space))
            Templates.Spawn("UI/AdsDiscountPanel");
    }
}

/// <summary>A test bench that has nothing to try at present.</summary>
public sealed class TestCompression : Component
{
}

/// <summary>Logs the effects that an animation asks for.</summary>
public sealed class ParticleSystemController : Component
{
    public void PlayParticle(int id) => Log.Info($"Activate particle {id}");
}
