using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Volleyball.Engine.Drawing;

/// <summary>The margins of a nine-slice picture that keep their size.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A picture: SVG, which the host rasterises for the size it is shown at, or a downloaded PNG. The SVG's viewBox is its
/// native size; the attributes data-pivot="x y" and data-slice="left top right bottom" are optional.
/// </summary>
public sealed class Sprite
{
    /// <summary>Native pixels in one world unit.</summary>
    public const float PixelsPerUnit = 135;

    /// <summary>Plain white, for flat tints.</summary>
    public static readonly Sprite Solid = FromSvg(
        "solid",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><path d="M-1-1H5V5H-1Z" fill="#fff"/></svg>""");

    /// <summary>Shows nothing.</summary>
    public static readonly Sprite Blank = FromSvg(
        "blank", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"/>""");

    private Sprite(string name, Vector2 size) => (Name, Size) = (name, size);

    public string Name { get; }

    /// <summary>In pixels of the reference screen.</summary>
    public Vector2 Size { get; }

    /// <summary>0..1, y up.</summary>
    public Vector2 Pivot { get; private init; } = Anchor.Centre;

    public Slice Slice { get; private init; }

    /// <summary>A whole SVG document whose width and height are <see cref="Size"/>, or null for a PNG.</summary>
    public string? Svg { get; private init; }

    public byte[]? Png { get; private init; }

    /// <summary>Loads "Path/file", or "Path/file#id" for a nested svg element of a sheet.</summary>
    public static Sprite Load(string name) => Resources.LoadOr(name, Read, Blank);

    /// <summary>Loads every picture of a sheet, as "Path/file#id" each.</summary>
    public static Sprite[] LoadSheet(string file)
    {
        var sheet = Sheet(file);
        return
        [
            .. sheet.Descendants(sheet.Name).Select(part => (string?)part.Attribute("id")).OfType<string>()
                .Select(id => Load($"{file}#{id}")),
        ];
    }

    public static bool Exists(string name) => name.Split('#') switch
    {
        [var file, var id] => Exists(file) && Part(Sheet(file), id) is not null,
        _ => Resources.Store.FindFile(name, ".svg") is not null || Composer(name) is not null,
    };

    public static Sprite FromSvg(string name, string svg) => FromElement(name, Parse(svg));

    /// <summary>
    /// A downloaded PNG or SVG, or null when the bytes are neither or refer to anything outside themselves.
    /// </summary>
    public static Sprite? FromBytes(string name, byte[] bytes)
    {
        const int largestSide = 4096;
        try
        {
            var sprite = bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] && bytes.Length >= 24
                ? new Sprite(name, new Vector2(PngNumber(16), PngNumber(20))) { Png = bytes }
                : FromElement(name, SelfContained(Parse(Encoding.UTF8.GetString(bytes))));
            return sprite.Size is { X: > 0 and <= largestSide, Y: > 0 and <= largestSide } ? sprite : null;
        }
        catch (Exception cause) when (cause is XmlException or FormatException)
        {
            return null;
        }

        int PngNumber(int offset) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(offset));
    }

    private static Sprite Read(string name)
    {
        if (name.Split('#') is not [var file, var id])
        {
            var compose = Resources.Store.FindFile(name, ".svg") is null ? Composer(name) : null;
            return FromSvg(name, compose?.Invoke() ?? File.ReadAllText(Resources.RequireFile(name, ".svg")));
        }

        var sheet = Sheet(file);
        var part = new XElement(Part(sheet, id) ?? throw new ResourceException(name, "the sheet has no such picture"));
        part.AddFirst(sheet.Elements(sheet.Name.Namespace + "defs"));
        part.SetAttributeValue("x", null);
        part.SetAttributeValue("y", null);
        return FromElement(name, part);
    }

    private static Func<string>? Composer(string name) => Runtime.Current.Templates.Pictures.GetValueOrDefault(name);

    internal static XElement Sheet(string file) =>
        Resources.Store.Cached(file, static file => Parse(File.ReadAllText(Resources.RequireFile(file, ".svg"))));

    private static XElement? Part(XElement sheet, string id) =>
        sheet.Descendants(sheet.Name).FirstOrDefault(part => (string?)part.Attribute("id") == id);

    private static XElement Parse(string svg)
    {
        // Unlike XElement.Parse, a plain reader refuses DTDs and so their entities.
        using var reader = XmlReader.Create(new StringReader(svg));
        return XElement.Load(reader);
    }

    // Whoever sent the picture must not make the rasteriser open a file or an address.
    private static XElement SelfContained(XElement svg)
    {
        var leadsOutside = svg.DescendantsAndSelf().Any(element =>
            element.Name.LocalName.ToLowerInvariant() is "image" or "feimage" or "style" or "script" or "foreignobject"
            || element.Attributes().Any(LeadsOutside));
        return leadsOutside || svg.DescendantNodes().OfType<XProcessingInstruction>().Any()
            ? throw new FormatException("it refers to something outside itself")
            : svg;

        static bool LeadsOutside(XAttribute attribute) => attribute.Name.LocalName.ToLowerInvariant() switch
        {
            "href" => !attribute.Value.StartsWith('#'),
            "base" => true,
            _ => attribute.Value.Contains('\\')
                || attribute.Value.Replace("url(#", "").Contains("url", StringComparison.OrdinalIgnoreCase),
        };
    }

    private static Sprite FromElement(string name, XElement svg)
    {
        if (Numbers(svg, "viewBox") is not [var left, var top, var width, var height])
            throw new FormatException("it has no viewBox");
        svg.SetAttributeValue("width", width);
        svg.SetAttributeValue("height", height);
        return new Sprite(name, new Vector2(width, height))
        {
            Svg = svg.ToString(SaveOptions.DisableFormatting),
            Pivot = Numbers(svg, "data-pivot") is [var x, var y]
                ? new Vector2((x - left) / width, 1 - ((y - top) / height))
                : Anchor.Centre,
            Slice = Numbers(svg, "data-slice") is [var l, var t, var r, var b] ? new Slice(l, t, r, b) : default,
        };
    }

    private static float[] Numbers(XElement svg, string attribute) =>
    [
        .. ((string?)svg.Attribute(attribute) ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
