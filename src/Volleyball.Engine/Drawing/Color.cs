/*
 * Holds a colour as four floats and converts it from and to hex text and colour names. The parts
 * are not clamped on creation, only when ToHex writes them.
 */
using System.Globalization;

namespace Volleyball.Engine.Drawing;

/// <summary>An sRGB colour with straight alpha, each part 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or an HTML colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Callers get white when parsing fails. The short form doubles each digit and parses
        // again, so "#F80" is read as "#FF8800".
        color = White;
        if (text is ['#', var r, var g, var b])
            return TryParse(['#', r, r, g, g, b, b], out color);
        if (text is not ['#', ..] && System.Drawing.Color.FromName(text.ToString()) is { IsKnownColor: true } named)
        {
            // Hex ignores the top byte of the ARGB value, so the alpha is added separately;
            // "Transparent" thus keeps its alpha of 0.
            color = Hex(named.ToArgb()) with { A = named.A / 255f };
            return true;
        }

        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return false;
        // With eight digits the last two are the alpha: "#FF000080" gives red with 128 / 255,
        // about 0.5.
        color = digits.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8)) with { A = (bits & 255) / 255f };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Num.Lerp(from.R, to.R, t), Num.Lerp(from.G, to.G, t), Num.Lerp(from.B, to.B, t), Num.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>This colour with its alpha multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Clamping keeps ToHex at two digits a part; a part of 2 would otherwise give 510, which is
    /// "1FE".
    /// </summary>
    private static int Byte(float part) => (int)MathF.Round(Num.Clamp01(part) * 255);
}
