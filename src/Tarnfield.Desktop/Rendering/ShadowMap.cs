using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>The depth of the scene as the sun sees it, over the ground before the camera.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far its middle lies ahead of the camera, as a share of its reach.</summary>
    private const float Lead = 0.6f;

    /// <summary>How far it looks along the sunlight to either side of its middle, in reaches.</summary>
    private const float Depth = 3;

    private static readonly Matrix4x4 CubeToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private readonly GL gl;
    private readonly uint texture, framebuffer;
    private Frustum covered;
    private Vector3 toSun;

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        (Size, texture, framebuffer) = (size, gl.GenTexture(), gl.GenFramebuffer());
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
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

        // It moves by whole texels only, or the edges of shadows would crawl as the player walks.
        Vector3 middle = Vector3.Transform((view.Eye + view.Forward * (reach * Lead)).Flat(), sunward);
        middle = Vector3.Round(middle / TexelSize) * TexelSize;
        Matrix4x4 toCube = sunward * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / Depth) / reach);
        (covered, FromWorld) = (new Frustum(toCube), toCube * CubeToTexture);
    }

    /// <summary>Whether a box is on the map, and its shadow could fall where the camera looks.</summary>
    public bool Matters(in Bounds bounds, in View view)
    {
        Vector3 fall = -toSun * (Math.Max(bounds.Max.Y, 0) / Math.Max(toSun.Y, 0.1f));
        return covered.Touches(bounds) && view.Frustum.Touches(bounds.Including(bounds.Min + fall).Including(bounds.Max + fall));
    }

    public void Paint(ReadOnlySpan<Draw> casters, ModelPainter painter)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.Paint(casters, Shading.Shadow);
        Bind();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Bind()
    {
        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
