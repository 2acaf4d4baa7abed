using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>A picture to draw into, with depth and stencil. Without samples, shaders can read both its colours and its depth.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    public const int StencilBits = 8;

    private readonly GL gl;
    private readonly uint color, depth, picture, depthPicture;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        (Width, Height, Handle) = (width, height, gl.GenFramebuffer());
        Bind();
        if (samples == 0)
        {
            picture = AttachPicture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
            depthPicture = AttachPicture(
                FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248);
        }
        else
        {
            color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        }
    }

    private RenderTarget(GL gl, int width, int height, uint framebuffer) => (this.gl, Width, Height, Handle) = (gl, width, height, framebuffer);

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    /// <summary>Whether it takes several samples a pixel, and so can't be read as a picture.</summary>
    public bool HasSamples => color != 0;

    /// <summary>The window's own back buffer, of the size that it has. It owns nothing, and can't be read as a picture.</summary>
    public static RenderTarget OfWindow(GL gl, int width, int height) => new(gl, width, height, framebuffer: 0);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Lets shaders read its colours. Only a target without samples can be read so.</summary>
    public void BindAsPicture(TextureUnit unit = ShaderProgram.PictureUnit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, picture);
    }

    /// <summary>Lets shaders read its depth, as the red of a picture. Only a target without samples can be read so.</summary>
    public void BindDepthAsPicture(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, depthPicture);
    }

    /// <summary>Copies its colours, and its depth if asked, to a framebuffer of the same size, merging the samples of each pixel.</summary>
    public void CopyTo(uint framebuffer, bool withDepth = false)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        ClearBufferMask what = withDepth ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
    }

    public SKBitmap Read()
    {
        SKBitmap pixels = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Bind();

        // OpenGL counts rows from the bottom.
        for (int y = 0; y < Height; y++)
        {
            gl.ReadPixels(0, Height - 1 - y, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetAddress(0, y));
        }

        return pixels;
    }

    public void Dispose()
    {
        if (Handle == 0) return;
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(picture);
        gl.DeleteTexture(depthPicture);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint AttachPicture(FramebufferAttachment role, InternalFormat format, PixelFormat layout, PixelType type)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.ActiveTexture(ShaderProgram.PictureUnit);
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(Flat, 0, format, (uint)Width, (uint)Height, 0, layout, type, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, Flat, texture, 0);
        return texture;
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
