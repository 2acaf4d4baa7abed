/*
 * Gathers the particles of emitters on layers the view sees into one list, uploads it and draws it
 * as instanced quads. The constructor ties the layout of Quad to the vertex array once, and Paint
 * refills the same buffer on each call. The view's right and up vectors go to the shader as
 * uniforms, so the list holds nothing that depends on the camera's direction.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>Draws every particle in one call.</summary>
internal sealed unsafe class ParticlePainter : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout, buffer;
    private readonly List<Quad> quads = [];

    public ParticlePainter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(
            gl, "Particle.vert", "Particle.frag", $"CONFETTI {(int)ParticleShape.Confetti}", $"SPARKLE {(int)ParticleShape.Sparkle}");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The vertex array records the buffer bound at this moment, so both must be bound before
        // these calls.
        Describe(0, parts: 4);
        Describe(1, parts: 4);
        Describe(2, parts: 2);
    }

    /// <summary>Returns the number of calls made.</summary>
    public int Paint(World world, in View view)
    {
        quads.Clear();
        IReadOnlyList<ParticleEmitter> emitters = world.All<ParticleEmitter>();
        for (int i = 0; i < emitters.Count; i++)
        {
            if (view.Sees.Has(emitters[i].Owner.Layer)) Gather(emitters[i]);
        }

        if (quads.Count == 0) return 0;
        program.Use();
        program.Set("right", view.Right);
        program.Set("up", view.Up);
        // Culling is left off afterwards; ModelPainter sets it again for each of its draws.
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Quad>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(quads), BufferUsageARB.StreamDraw);
        // Four strip vertices make one quad, and each instance reads one entry of the list.
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)quads.Count);
        return 1;
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    private void Gather(ParticleEmitter emitter)
    {
        for (int i = 0; i < emitter.Count; i++)
        {
            Particle particle = emitter[i];
            quads.Add(new Quad(new Vector4(particle.Position, particle.Size), particle.Color, particle.Angle, (int)emitter.Shape));
        }
    }

    private void Describe(uint slot, int parts)
    {
        gl.EnableVertexAttribArray(slot);
        // Slots start 16 bytes apart, at 0, 16 and 32, so slot 2 reads Angle and Shape together.
        gl.VertexAttribPointer(slot, parts, VertexAttribPointerType.Float, false, (uint)sizeof(Quad), (void*)(slot * sizeof(Vector4)));
        gl.VertexAttribDivisor(slot, 1);
    }

    /// <summary>
    /// Field order and sizes are what Describe's offsets count on, so a change here needs one there
    /// and in the constructor.
    /// </summary>
    private readonly record struct Quad(Vector4 PlaceAndSize, Color Color, float Angle, float Shape);
}
