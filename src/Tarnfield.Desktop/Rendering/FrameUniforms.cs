/*
 * Packs a frame's camera, shadow and lighting values into one struct, with single numbers tucked
 * into the fourth part of vectors that need only three. Share then copies its bytes to a uniform
 * buffer as they lie. Nothing matches fields by name, so their order and sizes must change
 * together with the shader's block.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>What every shader knows about a frame, laid out as the block in Common.glsl is.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    public const uint Binding = 0;

    private readonly Matrix4x4 viewProjection, toShadowMap;
    private readonly Vector4 eye, toSun, sunLight, skyLight, groundLight, lampLight, zenith, haze;
    private readonly InlineArray4<Vector4> roomCenter, roomReach;

    public FrameUniforms(in View view, Lighting lighting, ShadowMap shadows)
    {
        viewProjection = view.ViewProjection;
        toShadowMap = shadows.FromWorld;
        eye = new Vector4(view.Eye, Time.RealNow);
        toSun = new Vector4(lighting.ToSun.Unit(), shadows.TexelSize);
        sunLight = Linear(lighting.Sun, 1f / shadows.Size);
        skyLight = Linear(lighting.SkyLight);
        groundLight = Linear(lighting.GroundLight);
        lampLight = Linear(lighting.Lamps);
        zenith = Linear(lighting.Sky, lighting.Clouds);
        haze = Linear(lighting.Haze, 1 / lighting.HazeDistance);
        // Each array has four slots: a fifth lit interior would throw, and slots left unfilled
        // stay zero.
        for (int i = 0; i < lighting.LitInteriors; i++)
        {
            roomCenter[i] = lighting.Interiors[i].Center.AsVector4();
            roomReach[i] = lighting.Interiors[i].Size.AsVector4() / 2;
        }
    }

    /// <summary>Puts them in a buffer, and binds it where every shader of the current context reads them.</summary>
    public void Share(GL gl, uint buffer)
    {
        // This also makes the buffer the current uniform buffer, which the upload below writes to.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in this), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Squaring roughly undoes display gamma, so 0.5 becomes 0.25; the extra number takes the place
    /// of alpha, which is dropped.
    /// </summary>
    private static Vector4 Linear(Color color, float extra = 0) => new(color.R * color.R, color.G * color.G, color.B * color.B, extra);
}
