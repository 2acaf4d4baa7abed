/*
 * Builds one dome with unequal radii, then checks its bounds and the winding of its triangles.
 */
using Tarnfield.Content;
using Tarnfield.Engine;

namespace Tarnfield.Game.Tests;

public sealed class ShapeTests
{
    [Fact]
    public void A_dome_stands_on_its_rim_and_faces_out()
    {
        Vector3 center = new(1, 2, 3), radii = new(0.4f, 0.05f, 0.6f);
        Mesh mesh = new ModelBuilder().Dome(center, radii).Build().Pieces.Single().Mesh;

        Assert.Equal(center.Y, mesh.Bounds.Min.Y, 1e-5f);
        Assert.Equal(center.Y + radii.Y, mesh.Bounds.Max.Y, 1e-5f);
        Assert.Equal(2 * radii.X, mesh.Bounds.Size.X, 1e-5f);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position);
            // The order of the three indices decides the sign of this cross product, so a triangle
            // wound the wrong way gives a negative dot product with the direction out from the
            // center.
            Vector3 front = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(front, (a + b + c) / 3 - center) > 0, $"The triangle at {a} faces in.");
        }
    }
}
