namespace Volleyball.Desktop.Rendering;

/// <summary>Packs rectangles in rows into a band of a texture. Room is only ever given back all at once.</summary>
public sealed class Shelves(int width, int top, int height)
{
    private const int HeightStep = 8;

    private readonly List<(int Top, int Height, int Used)> rows = [];
    private int usedHeight;

    /// <summary>0..1.</summary>
    public float Fullness => (float)usedHeight / height;

    /// <summary>The top left of a free place, or null when there is none.</summary>
    public (int X, int Y)? Reserve(PixelSize size)
    {
        var snug = (size.Height + HeightStep - 1) / HeightStep * HeightStep;
        var best = -1;
        for (var i = 0; i < rows.Count; i++)
        {
            var fits = rows[i].Height >= snug && rows[i].Used + size.Width <= width;
            if (fits && (best < 0 || rows[i].Height < rows[best].Height))
                best = i;
        }

        var wasteful = best < 0 || rows[best].Height > snug * 3 / 2;
        if (wasteful && usedHeight + snug <= height && size.Width <= width)
        {
            best = rows.Count;
            rows.Add((top + usedHeight, snug, 0));
            usedHeight += snug;
        }

        if (best < 0)
            return null;
        var row = rows[best];
        rows[best] = row with { Used = row.Used + size.Width };
        return (row.Used, row.Top);
    }

    public void Clear()
    {
        rows.Clear();
        usedHeight = 0;
    }
}
