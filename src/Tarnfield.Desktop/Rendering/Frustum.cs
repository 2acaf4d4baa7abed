using System.Runtime.CompilerServices;

namespace Tarnfield.Desktop;

/// <summary>The part of the world that a matrix maps into the cube from −1 to 1.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 toCube)
    {
        Matrix4x4 axes = Matrix4x4.Transpose(toCube);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = axes.W + axes[axis];
            planes[2 * axis + 1] = axes.W - axes[axis];
        }
    }

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool Touches(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1);
        Vector4 reach = new(bounds.Size / 2, 0);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0) return false;
        }

        return true;
    }
}
