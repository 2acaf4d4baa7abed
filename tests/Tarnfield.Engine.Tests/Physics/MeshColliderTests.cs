/*
 * Checks ray casts against mesh colliders: the coordinate, normal and distance of a hit, the
 * filters by layer, length and visibility, and the search tree's results. Two mesh builders supply
 * the shapes, a flat panel whose hits can be worked out by hand and a wrinkled ball for random
 * rays. The tree of one collider is compared with a plain loop over its triangles, and the cast
 * over all live parts with casting at each part alone. The dice have fixed seeds, so a failing ray
 * comes back on the next run.
 */
namespace Tarnfield.Engine.Tests;

public sealed class MeshColliderTests : Yard
{
    /// <summary>A square of side 4 in its object's XY plane, cut into cells, facing −Z, its texture coordinates from the top left.</summary>
    private static Mesh Panel(int cells)
    {
        const float Side = 4;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int y = 0; y <= cells; y++)
        {
            for (int x = 0; x <= cells; x++)
            {
                float u = (float)x / cells, v = (float)y / cells;
                // V grows downwards while Y grows upwards, hence the flipped sign for Y.
                vertices.Add(new Vertex { Position = new((u - 0.5f) * Side, (0.5f - v) * Side, 0), Normal = -Vector3.UnitZ, Uv = new(u, v) });
            }
        }

        for (int y = 0; y < cells; y++)
        {
            for (int x = 0; x < cells; x++)
            {
                int corner = y * (cells + 1) + x;
                // Each cell gives two triangles, wound so that their cross product points to −Z.
                // With 4 cells a row holds 5 vertices, so the first cell gives 0, 1, 5 and 1, 6,
                // 5.
                indices.AddRange([corner, corner + 1, corner + cells + 1, corner + 1, corner + cells + 2, corner + cells + 1]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    [Fact]
    public void A_hit_gives_the_coordinate_where_the_ray_met_even_on_a_turned_and_scaled_part()
    {
        SceneObject panel = Put(new(0, 5, 10), new MeshCollider(Panel(16)));
        Assert.True(MeshCollider.Raycast(new Ray(new(1, 6, 0), Vector3.UnitZ), 30, LayerMask.All, out MeshHit hit));
        Assert.Equal(10, hit.Distance, 0.001f);
        // The ray meets the panel 1 right of and 1 above its centre: u = 0.5 + 1/4 and v = 0.5 −
        // 1/4.
        AssertNear(new(0.75f, 0.25f, 0), new(hit.Uv, 0), 0.001f);
        AssertNear(-Vector3.UnitZ, hit.Normal, 0.001f);

        // Scaled twice and turned half round about Y, the same world point is now a quarter of the way in from the other side.
        panel.LocalScale = new(2);
        panel.Rotation = Quaternion.CreateFromAxisAngle(Axis.Up, MathF.PI);
        Assert.True(MeshCollider.Raycast(new Ray(new(1, 6, 0), Vector3.UnitZ), 30, LayerMask.All, out hit));
        Assert.Equal(10, hit.Distance, 0.001f);
        // In the panel's own space the point is now at (−0.5, 0.5), so u = 0.5 − 0.5/4 and v = 0.5
        // − 0.5/4.
        AssertNear(new(0.375f, 0.375f, 0), new(hit.Uv, 0), 0.001f);
        // The half turn shows the ray the panel's back, yet the normal still points towards the
        // ray's origin.
        AssertNear(-Vector3.UnitZ, hit.Normal, 0.001f);
    }

    [Fact]
    public void A_ray_finds_the_nearest_live_part_on_its_layers_within_its_length()
    {
        Mesh mesh = Panel(4);
        SceneObject near = Put(new(0, 5, 10), new MeshCollider(mesh)).Called("near");
        Put(new(0, 5, 14), new MeshCollider(mesh)).Called("far");

        Assert.Equal("near", Nearest(30));
        // The helper's rays see layer 0 only, so the nearer panel drops out of the search without
        // being hidden.
        near.Layer = 3;
        Assert.Equal("far", Nearest(30));
        near.Layer = 0;
        near.Hide();
        Assert.Equal("far", Nearest(30));
        // The far panel is 14 away, beyond this length, and the near one is still hidden.
        Assert.Null(Nearest(12));

        // The floor is an ordinary collider, which mesh rays don't see.
        Assert.False(MeshCollider.Raycast(new Ray(new(0, 5, 0), -Axis.Up), 30, LayerMask.All, out _));

        static string? Nearest(float length) =>
            MeshCollider.Raycast(new Ray(new(0, 5, 0), Vector3.UnitZ), length, LayerMask.Of(0), out MeshHit hit) ? hit.Collider.Owner.Name : null;
    }

    [Fact]
    public void The_tree_finds_what_testing_every_triangle_finds()
    {
        Mesh mesh = Lumpy();
        MeshCollider collider = Put(new(0, 5, 0), new MeshCollider(mesh)).Require<MeshCollider>();
        Dice dice = new(7);
        int hits = 0;
        for (int i = 0; i < 400; i++)
        {
            Vector3 from = new(dice.Range(-8, 8), dice.Range(-3, 13), -10);
            Vector3 toward = Vector3.Normalize(new Vector3(dice.Range(-6, 6) + 0.0123f, dice.Range(-1, 11) + 0.0371f, 0) - from);
            Ray ray = new(from, toward);
            bool found = collider.Cast(ray, 40, out MeshHit hit);
            // The part is only moved, not turned or scaled, so shifting the origin takes the ray
            // into mesh space and distances stay comparable.
            float? expected = EveryTriangle(mesh, ray with { Origin = ray.Origin - new Vector3(0, 5, 0) });
            Assert.True(expected.HasValue == found, $"{ray}: {expected} by every triangle, {found} by the tree");
            if (!found) continue;
            hits++;
            Assert.Equal(expected!.Value, hit.Distance, 0.001f);
        }

        // Requires plenty of hits and at least one miss, so that neither outcome goes untested.
        Assert.InRange(hits, 100, 399);
    }

    [Fact]
    public void Among_parts_whose_boxes_overlap_a_ray_finds_the_nearest_whatever_order_they_went_live_in()
    {
        // Like a car's panels: balls that overlap one another, and one round them all, each part's box reaching into the
        // others', so that the part whose box a ray enters first is often not the one it meets first.
        Mesh ball = Lumpy();
        MeshCollider[] parts =
        [
            Put(new(0, 5, 0), new MeshCollider(ball)).Require<MeshCollider>(),
            Put(new(2.5f, 5, 1), new MeshCollider(ball)).Require<MeshCollider>(),
            Put(new(-2, 6, -2), new MeshCollider(ball)).Require<MeshCollider>(),
        ];
        // The scales change after the colliders are attached, so the search must use the parts'
        // present boxes, not those from when they were put in place.
        parts[1].Owner.LocalScale = new(0.6f);
        parts[2].Owner.LocalScale = new(2.4f, 0.5f, 0.4f);

        Dice dice = new(11);
        int hits = 0;
        for (int i = 0; i < 400; i++)
        {
            Vector3 from = new(dice.Range(-12, 12), dice.Range(-4, 14), -12);
            Ray ray = new(from, Vector3.Normalize(new Vector3(dice.Range(-4, 4), dice.Range(1, 9), dice.Range(-3, 3)) - from));
            (MeshCollider? nearest, float distance) = (null, 40);
            foreach (MeshCollider part in parts)
            {
                // Each hit shortens the length for the parts that follow, so only a nearer one can
                // replace it and the loop ends with the nearest.
                if (part.Cast(ray, distance, out MeshHit alone)) (nearest, distance) = (part, alone.Distance);
            }

            bool found = MeshCollider.Raycast(ray, 40, LayerMask.All, out MeshHit hit);
            // The pattern test binds tighter than the equality: this compares found with whether
            // any part was hit alone.
            Assert.True(found == nearest is not null, $"{ray}: {nearest?.Owner.Name} alone, {found} among them");
            if (!found) continue;
            hits++;
            Assert.Same(nearest, hit.Collider);
            Assert.Equal(distance, hit.Distance, 0.0001f);
        }

        Assert.InRange(hits, 100, 399);
    }

    /// <summary>A ball of 2,048 triangles with a wrinkled surface, so that the tree has many levels and rays graze it.</summary>
    private static Mesh Lumpy()
    {
        const int Rings = 32, Segments = 32;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int r = 0; r <= Rings; r++)
        {
            for (int s = 0; s <= Segments; s++)
            {
                float pitch = MathF.PI * r / Rings, yaw = MathF.Tau * s / Segments;
                // The radius varies between 2.7 and 3.3. At the first ring the wrinkle is zero,
                // and all the ring's vertices fall on one point.
                float radius = 3 + 0.3f * MathF.Sin(yaw * 5) * MathF.Sin(pitch * 4);
                Vector3 at = new(radius * MathF.Sin(pitch) * MathF.Cos(yaw), radius * MathF.Cos(pitch), radius * MathF.Sin(pitch) * MathF.Sin(yaw));
                // The last segment repeats the first one's position with U at 1 instead of 0, so
                // the texture can close round the ball.
                vertices.Add(new Vertex { Position = at, Uv = new((float)s / Segments, (float)r / Rings) });
            }
        }

        for (int r = 0; r < Rings; r++)
        {
            for (int s = 0; s < Segments; s++)
            {
                // b lies one ring below a, 33 vertices further on: ring 1, segment 2 gives a = 35
                // and b = 68, and the triangles 35, 68, 36 and 36, 68, 69.
                int a = r * (Segments + 1) + s, b = a + Segments + 1;
                indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>
    /// Gives the distance to the nearest triangle the ray meets, or null on a miss, by testing them
    /// all without any tree.
    /// </summary>
    private static float? EveryTriangle(Mesh mesh, Ray ray)
    {
        float? best = null;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position, b = mesh.Vertices[mesh.Indices[i + 1]].Position;
            Vector3 c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            Vector3 normal = Vector3.Cross(b - a, c - a);
            float facing = Vector3.Dot(normal, ray.Direction);
            // A ray parallel to the plane has no single meeting point. Triangles without area, as
            // at the ball's top, have a zero normal and also drop out here before the division.
            if (Math.Abs(facing) < 1e-9f) continue;
            float t = Vector3.Dot(normal, a - ray.Origin) / facing;
            // The limit of 40 matches the length given to the tree. While best is null its
            // comparison is false, so the first hit is accepted.
            if (t < 0 || t > 40 || t >= best) continue;
            Vector3 p = ray.At(t);
            // The point is inside when it lies on the inner side of all three edges. Measuring
            // against the triangle's own normal makes this hold for either winding, so back faces
            // count too.
            bool inside = Vector3.Dot(Vector3.Cross(b - a, p - a), normal) >= 0 && Vector3.Dot(Vector3.Cross(c - b, p - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, p - c), normal) >= 0;
            if (inside) best = t;
        }

        return best;
    }
}
