namespace Volleyball.Game.Ui;

public static partial class Kit
{
    /// <summary>
    /// A screen that fades through its <see cref="CanvasPanelAnimation"/>, hidden until that is told to fade in. Its
    /// parts go into the "Content" that moves and grows; what lies <paramref name="behind"/> only fades.
    /// </summary>
    public static Node FadingScreen(string name, int layer, Node? behind, params IEnumerable<INodePart?> parts) =>
        Screen(name, layer,
            new CanvasGroup(),
            behind,
            Group("Content", parts).Bind(out Node content),
            new CanvasPanelAnimation { content = content });

    /// <summary>
    /// A titled panel over the dimmed screen, which fades as a <see cref="FadingScreen"/> does. The body is placed
    /// from the panel's middle; the title takes its top 60. With <paramref name="onClose"/> it gets a button named
    /// "Close".
    /// </summary>
    public static Node Popup(
        string name, string title, float width, float height, Action? onClose, params IEnumerable<INodePart?> body) =>
        FadingScreen(name, Layers.Popup, Blocker(Palette.Dim),
            Panel(width, height).At(0, -16).With(body).With(
                Title(title, MathF.Min(width - 220, 720)).At(Anchor.Top, 0, 0),
                onClose is null ? null : CloseButton(onClose).At(Anchor.TopRight, -24, -14)));

    /// <summary>A short word over the dimmed screen that something has been done, with a tick beside it.</summary>
    public static Node Notice(string name, int layer, string text) => FadingScreen(name, layer, Blocker(Palette.Dim),
        Panel(960, 260).With(
            Plate(Palette.Green, 150, 150, 75).At(-350, 0).With(Icon("check", 104)),
            Paragraph(text, 660, 190, 46).At(100, 0)));

    /// <summary>The banner that names a pop-up or a page.</summary>
    public static Node Title(string text, float width = 640, Tone? tone = null) =>
        Plate(tone ?? Palette.Indigo, width, 104, 52).Named("Title").With(Label(text, 54, width - 80).At(0, 3));

    public static Node CloseButton(Action onClick) =>
        IconButton("Close", "close", Palette.Red, onClick).Sounding("Sounds/ui_back");
}
