using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>A picture to draw into, with depth and stencil.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    public const int StencilBits = 8;

    private readonly GL gl;
    private readonly uint color, depth;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        (Width, Height, Handle) = (width, height, gl.GenFramebuffer());
        Bind();
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies its colours to a framebuffer of the same size, merging the samples of each pixel.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public SKBitmap Read()
    {
        SKBitmap picture = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Bind();

        // OpenGL counts rows from the bottom.
        for (int y = 0; y < Height; y++)
        {
            gl.ReadPixels(0, Height - 1 - y, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetAddress(0, y));
        }

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
