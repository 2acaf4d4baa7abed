using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it, over the ground before the camera. What stands still is drawn into a
/// layer that is kept from frame to frame, and shown under what moves, which alone is drawn each frame.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far its middle lies ahead of the camera, as a share of its reach.</summary>
    private const float Lead = 0.6f;

    /// <summary>How far it looks along the sunlight to either side of its middle, in reaches.</summary>
    private const float Depth = 3;

    /// <summary>
    /// It moves in steps of this share of its reach, so that the kept layer lasts while the player walks about. Smaller
    /// steps would follow the view more closely and redraw the layer more often.
    /// </summary>
    private const float Step = 1 / 8f;

    /// <summary>What spans fewer texels than this casts no shadow worth keeping.</summary>
    private const float SmallestKept = 2;

    private static readonly Matrix4x4 CubeToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private readonly GL gl;
    private readonly Layer kept;

    /// <summary>
    /// The layers that show what moves over what is kept, drawn by turns: the one drawn for a frame is not the one that the
    /// frame before may still be shaded with, which a software renderer would wait for before drawing over it.
    /// </summary>
    private readonly Layer[] shown;

    /// <summary>
    /// Puts the kept layer's depths back on a shown one. A software renderer copies depths between pictures on this thread,
    /// once it has shaded all that it was given; drawn, they are put back in their turn.
    /// </summary>
    private readonly ShaderProgram copier;

    /// <summary>Reads a layer's depths themselves, where shading compares them.</summary>
    private readonly uint depths;

    private readonly uint noVertices;
    private Frustum mapped;
    private Vector3 toSun;
    private int? keptKey;
    private int turn;
    private Layer? drawn;

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        Size = size;
        (kept, shown) = (new Layer(gl, size), [new Layer(gl, size), new Layer(gl, size)]);
        (copier, noVertices, depths) = (new ShaderProgram(gl, "Smooth.vert", "DepthCopy.frag"), gl.GenVertexArray(), gl.GenSampler());
        gl.SamplerParameter(depths, SamplerParameterI.CompareMode, (int)TextureCompareMode.None);
        gl.SamplerParameter(depths, SamplerParameterI.MinFilter, (int)TextureMinFilter.Nearest);
        gl.SamplerParameter(depths, SamplerParameterI.MagFilter, (int)TextureMagFilter.Nearest);
    }

    /// <summary>Texels across.</summary>
    public int Size { get; }

    /// <summary>One texel's width in the world.</summary>
    public float TexelSize { get; private set; }

    /// <summary>From the world to a place and a depth on the map, each 0 to 1.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    public void Follow(in View view, Lighting lighting)
    {
        float reach = lighting.ShadowReach;
        (toSun, TexelSize) = (lighting.ToSun.Unit(), 2 * reach / Size);
        Matrix4x4 sunward = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Facing(-toSun)));

        // Whole steps are whole texels too, so the edges of shadows don't crawl as the map moves.
        float step = MathF.Round(reach * Step / TexelSize) * TexelSize;
        Vector3 middle = Vector3.Transform((view.Eye + view.Forward * (reach * Lead)).Flat(), sunward);
        middle = Vector3.Round(middle / step) * step;
        Matrix4x4 toCube = sunward * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / Depth) / reach);
        (mapped, FromWorld) = (new Frustum(toCube), toCube * CubeToTexture);
    }

    /// <summary>Whether a box that stands still belongs in the kept layer, whatever the camera sees.</summary>
    public bool Keeps(in Bounds bounds)
    {
        Vector3 size = bounds.Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) >= SmallestKept * TexelSize && mapped.Touches(bounds);
    }

    /// <summary>Whether a box is on the map, and its shadow could fall where the camera looks.</summary>
    public bool Matters(in Bounds bounds, in View view)
    {
        Vector3 fall = -toSun * (Math.Max(bounds.Max.Y, 0) / Math.Max(toSun.Y, 0.1f));
        return mapped.Touches(bounds) && view.Frustum.Touches(bounds.Including(bounds.Min + fall).Including(bounds.Max + fall));
    }

    /// <summary>
    /// Draws the frame's map. The kept layer is drawn again only when its key differs from the last one; of a shown one,
    /// only the texels that each of the moving things drawn on it last covered are put back before this frame's are drawn.
    /// </summary>
    /// <param name="still">What stands still, in an order that the key describes.</param>
    /// <param name="stillKey">Tells apart every set of still things, and every place of the map.</param>
    /// <param name="moving">What moves, or hasn't stood still for long.</param>
    /// <param name="movingBoxes">A box around each thing that moves.</param>
    public void Paint(ReadOnlySpan<Draw> still, int stillKey, ReadOnlySpan<Draw> moving, ReadOnlySpan<Bounds> movingBoxes, ModelPainter painter)
    {
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        if (stillKey != keptKey)
        {
            kept.Draw(still, painter);
            keptKey = stillKey;
        }

        if (moving.IsEmpty)
        {
            (drawn = kept).Bind();
            return;
        }

        Layer layer = shown[turn = 1 - turn];
        if (layer.Key != keptKey)
        {
            layer.Key = keptKey;
            layer.Covered.Clear();
            layer.Covered.Add(new(0, 0, Size, Size));
        }

        PutBack(layer);
        layer.Draw(moving, painter, clear: false);
        layer.Covered.Clear();
        foreach (Bounds box in movingBoxes) layer.Covered.Add(TexelsUnder(box));
        (drawn = layer).Bind();
    }

    /// <summary>Lets shaders read the map drawn last.</summary>
    public void Bind() => drawn?.Bind();

    public void Dispose()
    {
        kept.Dispose();
        foreach (Layer layer in shown) layer.Dispose();
        copier.Dispose();
        gl.DeleteVertexArray(noVertices);
        gl.DeleteSampler(depths);
    }

    /// <summary>Copies the kept depths to the texels of a shown layer that the moving things drawn on it last covered.</summary>
    private void PutBack(Layer layer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
        kept.Bind(ShaderProgram.PictureUnit);
        uint unit = (uint)(ShaderProgram.PictureUnit - TextureUnit.Texture0);
        gl.BindSampler(unit, depths);
        copier.Use();
        gl.BindVertexArray(noVertices);
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Always);
        gl.Enable(EnableCap.ScissorTest);
        foreach (Texels spoilt in layer.Covered)
        {
            gl.Scissor(spoilt.Left, spoilt.Bottom, (uint)(spoilt.Right - spoilt.Left), (uint)(spoilt.Top - spoilt.Bottom));
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindSampler(unit, 0);
    }

    /// <summary>The texels that a box could shade, with one to spare on each side.</summary>
    private Texels TexelsUnder(in Bounds box)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = new((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            Vector2 onMap = Vector3.Transform(point, FromWorld).AsVector2() * Size;
            (low, high) = (Vector2.Min(low, onMap), Vector2.Max(high, onMap));
        }

        return new(
            Math.Clamp((int)MathF.Floor(low.X) - 1, 0, Size), Math.Clamp((int)MathF.Floor(low.Y) - 1, 0, Size),
            Math.Clamp((int)MathF.Ceiling(high.X) + 1, 0, Size), Math.Clamp((int)MathF.Ceiling(high.Y) + 1, 0, Size));
    }

    /// <summary>A rectangle of texels, from its first column and row to just past its last.</summary>
    private readonly record struct Texels(int Left, int Bottom, int Right, int Top);

    /// <summary>A depth texture and the framebuffer that draws into it.</summary>
    private sealed class Layer : IDisposable
    {
        private readonly GL gl;
        private readonly uint texture;

        public Layer(GL gl, int size)
        {
            this.gl = gl;
            (texture, Framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
            Bind();
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public uint Framebuffer { get; }

        /// <summary>Which kept layer it shows, if it shows one.</summary>
        public int? Key { get; set; }

        /// <summary>
        /// The texels that each of the moving things drawn on it last was drawn over. They are put back one by one, since a
        /// box around them all would take in most of the forecourt between a car on the road and a shopper.
        /// </summary>
        public List<Texels> Covered { get; } = [];

        public void Draw(ReadOnlySpan<Draw> casters, ModelPainter painter, bool clear = true)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            if (clear) gl.Clear(ClearBufferMask.DepthBufferBit);
            painter.Paint(casters, Shading.Shadow);
        }

        public void Bind(TextureUnit unit = ShaderProgram.ShadowUnit)
        {
            gl.ActiveTexture(unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(texture);
        }
    }
}
