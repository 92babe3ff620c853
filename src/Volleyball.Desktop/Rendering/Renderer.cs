/*
 * Turns a run's sprites and glyphs into textured corners for one polygon batch. Draw fits the
 * picture to its target, makes room in the atlas when the scene or the fit changes, and starts the
 * sprite cache's frame and the batch. Then runtime.Draw calls back into DrawSprite and DrawGlyphs,
 * which rely on the view and toPixels that Draw has just set. Capture takes the same path into a
 * target of its own and reads the pixels back.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Volleyball.Desktop.Rendering;

/// <summary>Draws a run of the game with MonoGame, in premultiplied alpha.</summary>
public sealed class Renderer : IRenderer, IDisposable
{
    private static readonly Xna.Color Bars = new(12, 11, 36);

    // Longer than a scene takes to load, so that only pictures that earlier scenes did not show are freed.
    private static readonly TimeSpan PreparedKept = TimeSpan.FromSeconds(10);

    private readonly GraphicsDevice device;
    private readonly PolygonBatch batch;
    private readonly Atlas atlas;
    private readonly SpriteCache sprites;
    private readonly GlyphCache letters;
    private string? scene;
    private Letterbox view;
    private Matrix3x2 toPixels;

    internal Renderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new PolygonBatch(device);
        atlas = new Atlas(device);
        sprites = new SpriteCache(atlas);
        letters = new GlyphCache(atlas, batch.Flush);
    }

    /// <summary>A picture of the run as a window of that size would show it.</summary>
    public SKBitmap Capture(Runtime runtime, PixelSize size)
    {
        using var target = new RenderTarget2D(
            device, size.Width, size.Height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        device.SetRenderTarget(target);
        sprites.Exact = true;
        try
        {
            Draw(runtime, size);
        }
        finally
        {
            sprites.Exact = false;
            // Unbinding comes before GetData, and also when drawing fails, so that later frames
            // reach the window again.
            device.SetRenderTarget(null);
        }

        var pixels = new byte[size.Width * size.Height * 4];
        target.GetData(pixels);
        var bitmap = Artwork.NewBitmap(size.Width, size.Height);
        pixels.CopyTo(bitmap.GetPixelSpan());

        // MonoGame frees disposed textures only when a frame is presented.
        device.Present();
        return bitmap;
    }

    public void Dispose()
    {
        letters.Dispose();
        sprites.Dispose();
        atlas.Dispose();
        batch.Dispose();
    }

    void IRenderer.DrawSprite(
        Sprite sprite, SpriteFilter filter, float scale, ReadOnlySpan<Vertex> polygon, bool additive)
    {
        // Leaving before Find means that an unseen sprite starts no raster and does not renew
        // LastFrame, so its textures can age out.
        if (sprite == Sprite.Blank || !float.IsFinite(scale) || IsOutOfSight(polygon))
            return;
        if (sprites.Find(sprite, filter, scale) is not { } raster)
            return;

        // The outer corners of a nine-slice reach into its clear margin, which smooths its edges.
        var sliced = sprite.Slice != default;
        // The reach is 1.5 pixels as a share of the picture: at 30 pixels wide it is 0.05, so u =
        // 0 becomes -0.05. That is the middle of the outermost margin pixel; further out,
        // smoothing would blend in a neighbour in the atlas.
        var margin = sliced
            ? new Vector2(Raster.Margin - 0.5f) / new Vector2(raster.Size.Width, raster.Size.Height)
            : default;
        var uvToScreen = sliced ? UvToScreen(polygon) : default;
        var corners = batch.Add(raster.Texture, polygon.Length);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (position, uv, color) = polygon[i];
            var reach = new Vector2(Outwards(uv.X), Outwards(uv.Y)) * margin;
            uv = Vector2.Transform(uv + reach, raster.ToTexture);
            // The corner moves on screen as far as its uv did, so the picture grows outwards
            // without being stretched.
            position = Vector2.Transform(position + Vector2.TransformNormal(reach, uvToScreen), toPixels);
            corners[i] = Corner(position, uv.X, uv.Y, Premultiplied(color, additive));
        }

        static float Outwards(float uv) => uv <= 0 ? -1 : uv >= 1 ? 1 : 0;
    }

    void IRenderer.DrawGlyphs(ReadOnlySpan<Glyph> glyphs, in GlyphStyle style, in Matrix3x2 toScreen)
    {
        var place = toScreen * toPixels;
        // The root of the determinant is the mean scale: stretched 2 by 8, text of size 10 needs
        // 40 pixels. A flat or broken transform gives zero, NaN or infinity and ends here, as does
        // a zero size, by which the loop would divide.
        var pixels = style.Size * MathF.Sqrt(MathF.Abs(place.GetDeterminant()));
        if (!float.IsNormal(pixels))
            return;
        var em = GlyphCache.EmFor(pixels);
        foreach (ref readonly var glyph in glyphs)
        {
            var pen = Vector2.Transform(glyph.Position, place);
            // Culling looks only at the pen, so two text sizes are allowed for the parts of a
            // glyph that lie away from it.
            var reach = 2 * pixels;
            if (pen.X < -reach || pen.Y < -reach || pen.X > view.Width + reach || pen.Y > view.Height + reach)
                continue;

            var (area, uv) = letters.Find(glyph.Font, glyph.Index, em, style.Spread / style.Size);
            var color = Premultiplied((style.Color ?? glyph.Color).Faded(style.Alpha), additive: false);
            var origin = pen + Vector2.TransformNormal(area.Min * style.Size, place);
            var right = new Vector2(place.M11, place.M12) * (area.Width * style.Size);
            var up = new Vector2(place.M21, place.M22) * (area.Height * style.Size);
            var corners = batch.Add(atlas.Texture, 4);
            corners[0] = Corner(origin, uv.Min.X, uv.Max.Y, color);
            corners[1] = Corner(origin + right, uv.Max.X, uv.Max.Y, color);
            corners[2] = Corner(origin + right + up, uv.Max.X, uv.Min.Y, color);
            corners[3] = Corner(origin + up, uv.Min.X, uv.Min.Y, color);
        }
    }

    void IRenderer.SetMaskMode(MaskMode mode) => batch.SetMaskMode(mode);

    /// <summary>Draws into the device's current target, which has that size.</summary>
    internal void Draw(Runtime runtime, PixelSize size)
    {
        var fitted = Letterbox.Fit(size);
        // The field is null before the first Draw, so that frame counts as a new scene. Room is
        // made before anything is batched, since clearing the atlas gives up places that queued
        // corners would still point to.
        var newScene = scene != Scene.Name;
        if (newScene || view != fitted)
            MakeRoom();
        (scene, view) = (Scene.Name, fitted);
        toPixels = view.ToPixels;
        device.Clear(Bars);
        sprites.BeginFrame(view, waitForAll: newScene);
        batch.Begin(view);
        runtime.Draw(this);
        batch.Flush();
    }

    // Behind the curtain or during a resize nobody notices the slow frame that this causes.
    private void MakeRoom()
    {
        Artwork.ForgetUndrawn(PreparedKept);
        if (atlas.Sprites.Fullness > 0.5f)
            sprites.ClearAtlas();
        if (atlas.Glyphs.Fullness > 0.5f)
            letters.ClearAtlas();
    }

    private static bool IsOutOfSight(ReadOnlySpan<Vertex> polygon)
    {
        // Needs at least one corner. Visible positions run from -half to half around the origin,
        // and a box that just touches the edge counts as in sight.
        var (min, max) = (polygon[0].Position, polygon[0].Position);
        foreach (ref readonly var corner in polygon)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var half = Screen.ReferenceSize / 2;
        return Vector2.GreaterThanAny(min, half) || Vector2.LessThanAny(max, -half);
    }

    private static Matrix3x2 UvToScreen(ReadOnlySpan<Vertex> polygon)
    {
        // Two edges from the first corner give the linear map: uv edges (0.5, 0) and (0, 0.5) over
        // 100 and 40 units make a uv step of (0.1, 0) move 20 units. If the uv edges span no area,
        // the zero matrix leaves the corners in place.
        var (a, b, c) = (polygon[0], polygon[1], polygon[^1]);
        return Matrix3x2.Invert(Axes(b.Uv - a.Uv, c.Uv - a.Uv), out var fromUv)
            ? fromUv * Axes(b.Position - a.Position, c.Position - a.Position)
            : default;

        static Matrix3x2 Axes(Vector2 x, Vector2 y) => new(x.X, x.Y, y.X, y.Y, 0, 0);
    }

    // Light without cover adds to what is behind, so additive drawing needs no blend state of its own.
    private static Xna.Color Premultiplied(Color color, bool additive)
    {
        // At half cover (1, 0.5, 0) becomes (0.5, 0.25, 0), with alpha 0.5, or 0 when additive.
        var alpha = Num.Clamp01(color.A);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    private static VertexPositionColorTexture Corner(Vector2 pixel, float u, float v, Xna.Color color) =>
        new(new Xna.Vector3(pixel.X, pixel.Y, 0), color, new Xna.Vector2(u, v));
}
