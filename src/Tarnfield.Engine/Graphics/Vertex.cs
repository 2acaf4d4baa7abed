using System.Runtime.InteropServices;

namespace Tarnfield.Engine;

/// <summary>A corner of a triangle. It carries its own finish, so that unlike things can share one mesh and one draw.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex
{
    /// <summary>Where it is, in the space of its object or of its joint.</summary>
    public Vector3 Position;

    /// <summary>The way its surface faces.</summary>
    public Vector3 Normal;

    /// <summary>Its place on the texture, from the top left.</summary>
    public Vector2 Uv;

    /// <summary>See <see cref="Engine.Color.Packed"/>. It multiplies the texture.</summary>
    public uint Color;

    /// <summary>From matt at 0 to polished at 255.</summary>
    public byte Gloss;

    /// <summary>From lit by the scene at 0 to shining with its own colour at 255.</summary>
    public byte Emission;

    /// <summary>How strongly a fine grain, fixed to the world, mottles it: for asphalt, concrete and grass.</summary>
    public byte Grain;

    /// <summary>Which of <see cref="MeshRenderer.Joints"/> carries it.</summary>
    public byte Joint;
}
