namespace Volleyball.Game.Economy;

/// <summary>How the prize panel presents one kind of prize.</summary>
public sealed record PrizeLook(Sprite BackgroundSprite, Sprite BarSprite, Color GlowColor)
{
    /// <summary>None for an outfit, which brings its own picture.</summary>
    public Sprite? IconSprite { get; init; }

    /// <summary>Of an outfit's name and of the word that marks it as a duplicate.</summary>
    public Color NameColor { get; init; } = Color.White;

    public SoundClip? RevealAudio { get; init; }

    public Func<Node>? Sparkles { get; init; }

    public Func<Node>? StaticShine { get; init; }

    public Func<Node>? DynamicShine { get; init; }
}
