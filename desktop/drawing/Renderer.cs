/*
 * Draws a frame's quads through vertex and index buffers that are kept between frames and grow
 * when a list outgrows them. Draw has the textures made ready, uploads all vertices once, sets the
 * device state, and then issues a call per visible batch, clipped by the scissor rectangle. WarmUp
 * takes the same path of upload, state and call with a single quad. The quads are placed by the
 * camera's projection, and clips are converted to pixels to match.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cardmeadow.Desktop;

/// <summary>Puts a draw list on the screen: one upload of vertices, and one call for each batch.</summary>
sealed class Renderer
{
    const int FirstCapacity = 1024;

    /// <summary>A level is kept until it is shrunk by 1.75, which stays sharp; blending two would cost twice as much.</summary>
    static readonly SamplerState Sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.3f,
        MaxMipLevel = PageTexture.AtlasLevels - 1,
    };

    static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    readonly GraphicsDevice _device;
    readonly Textures _textures;
    readonly BasicEffect _effect;
    /// <summary>
    /// Its length is the capacity in vertices; Reserve keeps both buffers in step with it.
    /// </summary>
    Vertex[] _vertices = [];
    DynamicVertexBuffer? _vertexBuffer;
    IndexBuffer? _indexBuffer;

    public Renderer(GraphicsDevice device, Textures textures)
    {
        _device = device;
        _textures = textures;
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            Projection = Camera.ViewProjection,
        };
        Reserve(FirstCapacity);
    }

    public void Draw(DrawList list, Rectangle view)
    {
        // Must come before the loop below, which reads a texture for each page. It also runs for
        // an empty list, so that the frame count and pending uploads go on.
        _textures.Prepare(_device, list);
        _device.Viewport = new Viewport(view);
        _device.Clear(Microsoft.Xna.Framework.Color.Black);
        if (list.Vertices.IsEmpty)
            return;

        Upload(list.Vertices);
        ApplyState();
        foreach (var batch in list.Batches)
        {
            // A clip that reaches past the view is cut to it, and one wholly outside leaves
            // nothing to draw.
            var area = batch.Clip is { } clip ? Rectangle.Intersect(ToPixels(clip, view), view) : view;
            if (area.IsEmpty)
                continue;
            _device.ScissorRectangle = area;
            _device.Textures[0] = _textures[batch.Page];
            // A quad is six indices and two triangles: a batch of 2 quads from quad 3 starts at
            // index 18 and draws 4 triangles.
            _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstQuad * 6, batch.QuadCount * 2);
        }
    }

    /// <summary>
    /// Has the driver compile what drawing needs, which it otherwise does in the first frame, by drawing one clear
    /// pixel that the first frame's clearing wipes out.
    /// </summary>
    public void WarmUp()
    {
        using var blank = new Texture2D(_device, 1, 1, mipmap: false, SurfaceFormat.Color);
        blank.SetData([0u]);
        var (low, high) = (
            new System.Numerics.Vector3(Camera.View.Min, 0),
            new System.Numerics.Vector3(Camera.View.Max, 0)
        );
        // The quad spans the whole view, with its corners in the order that the index pattern
        // expects; the scissor below cuts it to one pixel.
        Upload([
            new(low, 0, new(0, 0)),
            new(new(high.X, low.Y, 0), 0, new(1, 0)),
            new(high, 0, new(1, 1)),
            new(new(low.X, high.Y, 0), 0, new(0, 1)),
        ]);
        ApplyState();
        _device.ScissorRectangle = new(0, 0, 1, 1);
        _device.Textures[0] = blank;
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, 2);
        // The blank texture is disposed of on return, so it must not stay bound.
        _device.Textures[0] = null;
    }

    static Rectangle ToPixels(Rect clip, Rectangle view)
    {
        var size = new System.Numerics.Vector2(view.Width, view.Height);
        // Rounds the edges rather than the size, so that clips sharing an edge meet without a gap
        // or an overlap.
        var min = System.Numerics.Vector2.Round((clip.Min - Camera.View.Min) / Camera.View.Size * size);
        var max = System.Numerics.Vector2.Round((clip.Max - Camera.View.Min) / Camera.View.Size * size);
        // The camera's y grows upwards and the pixels' downwards, so the top comes from the clip's
        // maximum. In a view 600 high with its bottom at 700, a clip of the lower half gives a top
        // of 400 and a height of 300.
        return new(view.Left + (int)min.X, view.Bottom - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void ApplyState()
    {
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = Clipped;
        _device.SamplerStates[0] = Sampler;
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    void Upload(ReadOnlySpan<Vertex> vertices)
    {
        // Grows to twice the quads needed, so that a slowly growing list does not make new buffers
        // every frame: 4100 vertices are 1025 quads and reserve 2050. It must precede the copy,
        // since it replaces the array.
        if (vertices.Length > _vertices.Length)
            Reserve(vertices.Length / 4 * 2);
        vertices.CopyTo(_vertices);
        // Discard lets the driver hand out fresh memory instead of waiting for draws that still
        // use the old contents.
        _vertexBuffer!.SetData(_vertices, 0, vertices.Length, SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertexBuffer);
        _device.Indices = _indexBuffer;
    }

    void Reserve(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        // Each quad's four vertices give two triangles that share the diagonal from corner 0 to 2:
        // quad 1 becomes 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];

        _vertexBuffer?.Dispose();
        _indexBuffer?.Dispose();
        _vertices = new Vertex[quads * 4];
        _vertexBuffer = new(_device, VertexPositionColorTexture.VertexDeclaration, quads * 4, BufferUsage.WriteOnly);
        _indexBuffer = new(_device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        _indexBuffer.SetData(indices);
    }
}
