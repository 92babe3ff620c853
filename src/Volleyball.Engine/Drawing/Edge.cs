namespace Volleyball.Engine.Drawing;

/// <summary>A straight cut that keeps the points whose dot product with the normal is at most the limit.</summary>
internal readonly record struct Edge(Vector2 Normal, float Limit)
{
    /// <summary>Cuts a convex polygon along up to two edges. Each cut can add one corner.</summary>
    public static ReadOnlySpan<Vertex> Clip(
        scoped ReadOnlySpan<Vertex> polygon, Edge? first, Edge? second, Span<Vertex> result)
    {
        Span<Vertex> halfway = stackalloc Vertex[result.Length];
        var count = first.GetValueOrDefault().Clip(polygon, halfway);
        return result[..second.GetValueOrDefault().Clip(halfway[..count], result)];
    }

    private int Clip(ReadOnlySpan<Vertex> polygon, Span<Vertex> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (start, end) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (startOut, endOut) =
                (Vector2.Dot(Normal, start.Position) - Limit, Vector2.Dot(Normal, end.Position) - Limit);
            if (startOut <= 0)
                result[count++] = start;
            if (startOut * endOut < 0)
            {
                var t = startOut / (startOut - endOut);
                result[count++] = start with
                {
                    Position = Vector2.Lerp(start.Position, end.Position, t),
                    Uv = Vector2.Lerp(start.Uv, end.Uv, t),
                };
            }
        }

        return count;
    }
}
