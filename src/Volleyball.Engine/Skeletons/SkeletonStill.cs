/*
 * Builds an SVG document from an animation's first key: the pose is solved once, then each slot's
 * picture is copied from the skin's sheets into a group with its own matrix and tint. Slots are
 * added back to front, since SVG paints later elements on top. Pictures that no sheet holds are
 * left out.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Volleyball.Engine.Skeletons;

/// <summary>Flattens one pose of a skin into a single SVG picture, so stills need no art of their own.</summary>
public static class SkeletonStill
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>The first key of an animation, as the text of an SVG document.</summary>
    /// <param name="centre">The point of the skeleton at the middle of the picture, in picture pixels, y up.</param>
    public static string Compose(SkeletonData data, string skin, string animation, Vector2 centre, Vector2 size)
    {
        XElement[] sheets = [.. data.Skins[skin].Select(Sprite.Sheet)];
        var pose = data.Animation(animation).Keys[0].Pose;
        var solver = new SkeletonSolver(data);
        // With a new solver and no time passed, loose parts stay where the pose puts them.
        solver.Solve(pose, 0);
        // Applied left to right. With centre (0, 40) and size (100, 80), the point (10, 50)
        // becomes (10, 10), then (10, -10), then (60, 30).
        var toPicture = Matrix3x2.CreateTranslation(-centre) * FlipY * Matrix3x2.CreateTranslation(size / 2);

        var still = new XElement(
            Svg + "svg", new XAttribute("viewBox", Numbers(0, 0, size.X, size.Y)), sheets.Elements(Svg + "defs"));
        foreach (var (slot, picture) in data.Slots.Zip(pose.Pictures))
        {
            // The leading flip takes the picture from y down to the bone's y up; the one in
            // toPicture turns it back.
            if (picture != Pose.NoPicture && Find(sheets, data.Pictures[picture]) is { } part)
                still.Add(Place(part, FlipY * solver.Transforms[slot.Bone] * toPicture, slot.Tint));
        }

        return still.ToString(SaveOptions.DisableFormatting);
    }

    private static XElement? Find(XElement[] sheets, string id) =>
        sheets.Elements(Svg + "svg").FirstOrDefault(part => (string?)part.Attribute("id") == id);

    private static XElement Place(XElement part, Matrix3x2 transform, Color tint)
    {
        var pivot = ((string?)part.Attribute("data-pivot") ?? "0 0").Split(' ')
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        var m = Matrix3x2.CreateTranslation(-new Vector2(pivot)) * transform;
        var matrix = $"matrix({Numbers(m.M11, m.M12, m.M21, m.M22, m.M31, m.M32)})";
        // The children still belong to the sheet, so XElement copies them and tinting leaves the
        // sheet unchanged.
        var group = new XElement(Svg + "g", new XAttribute("transform", matrix), part.Elements());
        foreach (var paint in group.Descendants().Attributes())
        {
            if (paint.Name.LocalName is "fill" or "stroke")
                paint.Value = Tinted(paint.Value, tint);
        }

        return group;
    }

    private static string Tinted(string paint, Color tint)
    {
        // Short colours are widened first, #abc to #aabbcc. Paint that does not parse as a colour
        // is kept as it is.
        var inFull = paint is ['#', var r, var g, var b] ? $"#{r}{r}{g}{g}{b}{b}" : paint;
        return Color.TryParse(inFull, out var color) ? (color * tint).ToHex() : paint;
    }

    private static string Numbers(params float[] values) =>
        string.Join(' ', values.Select(value => value.ToString("0.####", CultureInfo.InvariantCulture)));
}
