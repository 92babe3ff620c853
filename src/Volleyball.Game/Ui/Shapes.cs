using static System.FormattableString;

namespace Volleyball.Game.Ui;

/// <summary>The nine-slice rounded boxes that the interface is made of. A box as wide as two radii is a disc.</summary>
public static class Shapes
{
    public const float OutlineWidth = 5;

    private const float StretchableMiddle = 8;

    /// <summary>White and without outline, to be tinted or used as a mask.</summary>
    public static Sprite Flat(float radius) => Box(radius, "fill=\"#fff\"", outlined: false);

    /// <summary>Only the ink outline, to lay over a masked picture.</summary>
    public static Sprite Frame(float radius) => Box(radius, "fill=\"none\"", outlined: true);

    public static Sprite Outlined(Color fill, float radius) => Box(radius, $"fill=\"{fill.ToHex()}\"", outlined: true);

    /// <summary>Outlined, with the gleam of something that can be pressed.</summary>
    public static Sprite Glossy(Color fill, float radius)
    {
        var (inset, top, height) = (radius * 0.64f, radius * 0.34f, radius * 0.6f);
        var gleam = Invariant(
            $"""<rect x="{inset}" y="{top}" width="{Side(radius) - (2 * inset)}" height="{height}" """)
            + Invariant($"""rx="{height / 2}" fill="#fff" opacity=".3"/>""");
        return Box(radius, $"fill=\"{fill.ToHex()}\"", outlined: true, gleam);
    }

    /// <summary>A glossy disc, whose gleam follows its edge.</summary>
    public static Sprite GlossyDisc(Color fill, float radius)
    {
        var (middle, arc) = (Side(radius) / 2, radius * 0.74f);
        var (x, y) = (arc * 0.68f, middle - (arc * 0.73f));
        var gleam = Invariant($"""<path d="M{middle - x} {y}A{arc} {arc} 0 0 1 {middle + x} {y}" fill="none" """)
            + Invariant($"""stroke="#fff" stroke-width="{radius * 0.1f}" stroke-linecap="round" opacity=".4"/>""");
        return Box(radius, $"fill=\"{fill.ToHex()}\"", outlined: true, gleam);
    }

    private static float Side(float radius) => (2 * radius) + StretchableMiddle;

    private static Sprite Box(float radius, string fill, bool outlined, string extra = "")
    {
        var (side, inset) = (Side(radius), outlined ? OutlineWidth / 2 : 0);
        var stroke = outlined ? Invariant($"stroke=\"{Palette.Ink.ToHex()}\" stroke-width=\"{OutlineWidth}\"") : "";
        var svg = Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"
              data-slice="{radius} {radius} {radius} {radius}">
            <rect x="{inset}" y="{inset}" width="{side - (2 * inset)}" height="{side - (2 * inset)}"
              rx="{radius - inset}" {fill} {stroke}/>
            {extra}</svg>
            """);
        return Resources.Store.Cached(svg, static svg => Sprite.FromSvg("shape", svg));
    }
}
