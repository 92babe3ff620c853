namespace Volleyball.Game.Ui;

/// <summary>A colour with the darker shade of its lip.</summary>
public readonly record struct Tone(Color Face, Color Shade)
{
    public Tone(int face, int shade) : this(Color.Hex(face), Color.Hex(shade)) { }

    public static implicit operator Color(Tone tone) => tone.Face;
}

/// <summary>The colours of the whole interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1E1C57);

    /// <summary>For secondary text on cream.</summary>
    public static readonly Color SoftInk = Color.Hex(0x57548F);

    /// <summary>The dent in a cream panel that holds a picture or a list.</summary>
    public static readonly Color Sand = Color.Hex(0xF2E4C2);

    /// <summary>Dims the screen behind a pop-up.</summary>
    public static readonly Color Dim = Ink.Faded(0.72f);

    public static readonly Tone Orange = new(0xFA541F, 0xBF3610);
    public static readonly Tone Blue = new(0x2F8BFF, 0x1C5FC4);
    public static readonly Tone Green = new(0x3DD16F, 0x239A4C);
    public static readonly Tone Gold = new(0xFFC531, 0xD9951A);
    public static readonly Tone Gem = new(0xC86BFF, 0x9440CC);
    public static readonly Tone Red = new(0xFF3B5C, 0xC21F3E);
    public static readonly Tone Indigo = new(0x4B48A8, 0x333080);
    public static readonly Tone Cream = new(0xFFF8E8, 0xE3CFA5);
    public static readonly Tone Off = new(0xCFC9E6, 0xA39CC6);
}

/// <summary>The sort orders of the screen canvases, back to front. Add a little to stack within one.</summary>
public static class Layers
{
    public const int Backdrop = 0;
    public const int Page = 100;
    public const int Hud = 200;
    public const int Overlay = 300;
    public const int Popup = 400;
    public const int Store = 500;
    public const int Notification = 600;
    public const int Splash = 700;
    public const int Curtain = 800;

    /// <summary>Dialogs of the outside services, which lie over the whole game, house ads included.</summary>
    public const int System = 3000;
}
