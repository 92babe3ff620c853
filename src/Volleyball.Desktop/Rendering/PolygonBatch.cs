/*
 * Collects textured polygons in arrays and draws them together until the texture, the mask mode or
 * the array space forces a new draw call. Begin starts a frame, then Add reserves corners for the
 * caller to fill in, and SetMaskMode switches between drawing and opening or closing a mask. The
 * last polygons of a frame need a call to Flush, because Begin drops whatever is pending.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Volleyball.Desktop.Rendering;

/// <summary>
/// Gathers polygons that share a texture into one draw call, and keeps the masks in the stencil buffer.
/// </summary>
internal sealed class PolygonBatch(GraphicsDevice device) : IDisposable
{
    private const int MostVertices = 4096;

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostVertices];
    /// <summary>
    /// A polygon of n corners takes 3(n - 2) indices, so the vertices run out first. The highest
    /// index, 4095, fits a short.
    /// </summary>
    private readonly short[] indices = new short[3 * MostVertices];
    private readonly SpriteEffect plain = new(device);
    /// <summary>
    /// Only texels with alpha above 127 pass, so a mask's fainter pixels leave the stencil alone.
    /// </summary>
    private readonly AlphaTestEffect halfOpaque = new(device) { ReferenceAlpha = 127 };
    private readonly BlendState invisible = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly Dictionary<(int Depth, StencilOperation Pass), DepthStencilState> stencils = [];
    private Texture2D? texture;
    private int vertexCount;
    private int indexCount;
    private int openMasks;

    /// <summary>Starts a frame. Positions are pixels from the top left of the view.</summary>
    public void Begin(Letterbox view)
    {
        (vertexCount, indexCount, openMasks) = (0, 0, 0);
        device.Viewport = new Viewport(view.Left, view.Top, view.Width, view.Height);
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // The sprite effect works out its projection from the viewport, while this one has to be
        // given it.
        halfOpaque.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, view.Width, view.Height, 0, 0, -1);
        SetMaskMode(MaskMode.Draw);
    }

    /// <summary>Adds a convex polygon, whose corners the caller then fills in.</summary>
    public Span<VertexPositionColorTexture> Add(Texture2D source, int corners)
    {
        if (source != texture || vertexCount + corners > MostVertices)
            Flush();
        texture = source;
        // A fan around the first corner: four corners added at vertex 8 give 8, 9, 10 and 8, 10,
        // 11.
        for (var corner = 2; corner < corners; corner++)
        {
            indices[indexCount++] = (short)vertexCount;
            indices[indexCount++] = (short)(vertexCount + corner - 1);
            indices[indexCount++] = (short)(vertexCount + corner);
        }

        vertexCount += corners;
        return vertices.AsSpan(vertexCount - corners, corners);
    }

    // A pixel's stencil value counts the open masks that cover it.
    public void SetMaskMode(MaskMode mode)
    {
        // Pending polygons belong to the old state, so they are drawn before it changes.
        Flush();
        // With one mask open, opening another raises only pixels at 1 to 2, which keeps it inside
        // its parent. Drawing then matches 2, and closing lowers 2 to 1, for which the same shape
        // must be drawn again.
        device.DepthStencilState = mode switch
        {
            MaskMode.Open => Stencil(openMasks++, StencilOperation.Increment),
            MaskMode.Close => Stencil(openMasks--, StencilOperation.Decrement),
            _ => openMasks == 0 ? DepthStencilState.None : Stencil(openMasks, StencilOperation.Keep),
        };
        device.BlendState = mode == MaskMode.Draw ? BlendState.AlphaBlend : invisible;
        (mode == MaskMode.Draw ? plain : (Effect)halfOpaque).CurrentTechnique.Passes[0].Apply();
    }

    public void Flush()
    {
        if (indexCount == 0)
            return;
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose()
    {
        GraphicsResource[] owned = [plain, halfOpaque, invisible, .. stencils.Values];
        foreach (var resource in owned)
            resource.Dispose();
    }

    private DepthStencilState Stencil(int depth, StencilOperation pass)
    {
        // A state cannot be changed once the device has used it, so each pair keeps its own.
        if (stencils.TryGetValue((depth, pass), out var state))
            return state;
        return stencils[(depth, pass)] = new DepthStencilState
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = CompareFunction.Equal,
            ReferenceStencil = depth,
            StencilPass = pass,
        };
    }
}
