namespace Tarnfield.Desktop;

/// <summary>One piece of one model, ready to be drawn.</summary>
/// <param name="Order">Where it comes in its list: lowest first.</param>
/// <param name="NearRooms">Whether it may be lit as inside a room, which the shader for the rest needn't work out.</param>
internal record struct Draw(MeshRenderer Source, GpuMesh Mesh, Material Material, float Order = 0, bool NearRooms = true)
{
    public readonly bool IsJointed => Source.Joints.Count > 0;

    public readonly Color Tint => Material.Tint * Source.Tint;

    /// <summary>The box around it in the world, for the mesh of the model piece that it draws.</summary>
    public readonly Bounds BoundsOf(Mesh piece) => IsJointed ? Mesh.BoundsOn(Source.Joints) : piece.Bounds.Transformed(Source.Owner.WorldMatrix);

    /// <summary>The same draw from the plainest copy of its mesh that looks the same at a size on screen.</summary>
    /// <param name="piece">The mesh of the model piece that it draws.</param>
    /// <param name="bounds">The box around it in the world, from <see cref="BoundsOf"/>.</param>
    /// <param name="pixels">Its size on screen, in pixels across its diagonal.</param>
    public readonly Draw SeenAt(Mesh piece, in Bounds bounds, float pixels) => this with { Mesh = Mesh.SeenAt(piece, pixels, DrawnLength(piece, bounds)) };

    /// <summary>
    /// Its mesh's diagonal as drawn, in the mesh's own units. A figure's limbs, or the goods on a shelf, each lie about a
    /// joint of their own, so the mesh alone measures far less than what its joints make of it.
    /// </summary>
    private readonly float DrawnLength(Mesh piece, in Bounds bounds)
    {
        if (!IsJointed) return piece.Bounds.Size.Length();
        Matrix4x4 joint = Source.Joints[0].WorldMatrix;
        return bounds.Size.Length() / MathF.Max(new Vector3(joint.M11, joint.M12, joint.M13).Length(), 1e-6f);
    }

    /// <summary>A mirrored object's triangles wind the other way.</summary>
    public readonly bool IsMirrored => Source.Owner.WorldMatrix.GetDeterminant() < 0;

    /// <summary>Whether both are copies of one thing, which a single call can draw.</summary>
    public readonly bool Matches(in Draw other) =>
        Mesh == other.Mesh && !IsJointed && !other.IsJointed && Material == other.Material
        && Source.Tint == other.Source.Tint && Source.Glow == other.Source.Glow && IsMirrored == other.IsMirrored;
}
