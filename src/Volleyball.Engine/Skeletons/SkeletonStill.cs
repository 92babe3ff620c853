using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Volleyball.Engine.Skeletons;

/// <summary>Flattens one pose of a skin into a single SVG picture, so stills need no art of their own.</summary>
public static class SkeletonStill
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <param name="sheets">The SVG text of the skin's sheets, in the skin's order.</param>
    /// <param name="centre">The point of the skeleton at the middle of the picture, in picture pixels, y up.</param>
    public static string Compose(
        SkeletonData data, IEnumerable<string> sheets, Pose pose, Vector2 centre, Vector2 size)
    {
        XElement[] roots = [.. sheets.Select(XElement.Parse)];
        var solver = new SkeletonSolver(data);
        solver.Solve(pose, 0);
        var toPicture = Matrix3x2.CreateTranslation(-centre) * FlipY * Matrix3x2.CreateTranslation(size / 2);

        var still = new XElement(
            Svg + "svg", new XAttribute("viewBox", Numbers(0, 0, size.X, size.Y)), roots.Elements(Svg + "defs"));
        foreach (var (slot, picture) in data.Slots.Zip(pose.Pictures))
        {
            if (picture != Pose.NoPicture && Find(roots, data.Pictures[picture]) is { } part)
            {
                still.Add(Place(part, FlipY * solver.Transforms[slot.Bone] * toPicture, slot.Tint));
            }
        }

        return still.ToString(SaveOptions.DisableFormatting);
    }

    private static XElement? Find(XElement[] sheets, string id) =>
        sheets.Elements(Svg + "svg").FirstOrDefault(part => (string?)part.Attribute("id") == id);

    private static XElement Place(XElement part, Matrix3x2 transform, Vector4 tint)
    {
        var pivot = ((string?)part.Attribute("data-pivot") ?? "0 0").Split(' ')
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        var m = Matrix3x2.CreateTranslation(-new Vector2(pivot)) * transform;
        var matrix = $"matrix({Numbers(m.M11, m.M12, m.M21, m.M22, m.M31, m.M32)})";
        var group = new XElement(Svg + "g", new XAttribute("transform", matrix), part.Elements());
        foreach (var paint in group.Descendants().Attributes())
        {
            if (paint.Name.LocalName is "fill" or "stroke" && paint.Value.StartsWith('#'))
            {
                paint.Value = Multiply(paint.Value[1..], tint);
            }
        }

        return group;
    }

    private static string Multiply(string hex, Vector4 tint)
    {
        var rgb = Convert.FromHexString(hex.Length == 3 ? string.Concat(hex.Select(digit => $"{digit}{digit}")) : hex);
        return "#" + Convert.ToHexString([.. rgb.Select((channel, i) => (byte)(channel * tint[i]))]);
    }

    private static string Numbers(params float[] values) =>
        string.Join(' ', values.Select(value => value.ToString("0.####", CultureInfo.InvariantCulture)));
}
