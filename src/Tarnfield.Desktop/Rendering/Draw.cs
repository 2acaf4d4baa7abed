namespace Tarnfield.Desktop;

/// <summary>One piece of one model, ready to be drawn.</summary>
/// <param name="Order">Where it comes in its list: lowest first.</param>
internal record struct Draw(MeshRenderer Source, GpuMesh Mesh, Material Material, float Order = 0)
{
    public readonly bool IsJointed => Source.Joints.Count > 0;

    public readonly Color Tint => Material.Tint * Source.Tint;

    /// <summary>The box around it in the world, for the mesh of the model piece that it draws.</summary>
    public readonly Bounds BoundsOf(Mesh piece) => IsJointed ? Mesh.BoundsOn(Source.Joints) : piece.Bounds.Transformed(Source.Owner.WorldMatrix);

    /// <summary>A mirrored object's triangles wind the other way.</summary>
    public readonly bool IsMirrored => Source.Owner.WorldMatrix.GetDeterminant() < 0;

    /// <summary>Whether both are copies of one thing, which a single call can draw.</summary>
    public readonly bool Matches(in Draw other) =>
        Mesh == other.Mesh && !IsJointed && !other.IsJointed && Material == other.Material
        && Source.Tint == other.Source.Tint && Source.Glow == other.Source.Glow && IsMirrored == other.IsMirrored;
}
