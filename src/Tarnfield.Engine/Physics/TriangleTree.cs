namespace Tarnfield.Engine;

/// <summary>
/// A mesh's triangles sorted into nested boxes, so that a ray looks at the few triangles whose boxes it passes through
/// instead of all of them. It is built once, in the mesh's own space.
/// </summary>
public sealed class TriangleTree
{
    /// <summary>A box holds no more triangles than this before it is split.</summary>
    private const int LeafSize = 2;

    /// <summary>
    /// Deep enough for any tree that a mesh of a few million triangles makes: parting by surface goes no deeper than half of
    /// this, and the halving below it adds a level for each doubling of the triangles.
    /// </summary>
    private const int MaxDepth = 64;

    /// <summary>A triangle whose area is this small a share of its longest side's square is taken for a line.</summary>
    private const float Sliver = 1e-10f;

    private readonly Vector3[] corners;
    private readonly Vector2[] uvs;
    private readonly int[] order;
    private readonly List<Node> building = [];
    private readonly Node[] nodes;
    private readonly Face[] faces;
    private readonly float[] surfaces;

    public TriangleTree(Mesh mesh)
    {
        List<Vector3> points = [];
        List<Vector2> coordinates = [];
        for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            ref readonly Vertex a = ref mesh.Vertices[mesh.Indices[i]];
            ref readonly Vertex b = ref mesh.Vertices[mesh.Indices[i + 1]];
            ref readonly Vertex c = ref mesh.Vertices[mesh.Indices[i + 2]];

            // A triangle with no area can't be met, and its rounding would make a line seem to meet it anywhere.
            float longest = Math.Max((b.Position - a.Position).LengthSquared(), (c.Position - a.Position).LengthSquared());
            if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() <= longest * longest * Sliver) continue;
            points.AddRange([a.Position, b.Position, c.Position]);
            coordinates.AddRange([a.Uv, b.Uv, c.Uv]);
        }

        (corners, uvs) = ([.. points], [.. coordinates]);
        int count = corners.Length / 3;
        Vector3[] middles = new Vector3[count];
        for (int i = 0; i < count; i++) middles[i] = (corners[3 * i] + corners[3 * i + 1] + corners[3 * i + 2]) / 3;
        order = [.. Enumerable.Range(0, count)];
        surfaces = new float[count];
        if (order.Length > 0)
        {
            building.Add(default);
            Split(0, 0, order.Length, middles);
        }

        nodes = [.. building];
        building.Clear();

        // A leaf's triangles lie side by side, in the order that the leaves hold them.
        faces = new Face[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            Vector3 a = corners[3 * order[i]];
            faces[i] = new Face(a, corners[3 * order[i] + 1] - a, corners[3 * order[i] + 2] - a);
        }
    }

    /// <summary>The box around every triangle.</summary>
    public Bounds Bounds => nodes.Length > 0 ? new Bounds(nodes[0].Min, nodes[0].Max) : Bounds.Empty;

    /// <summary>
    /// The nearest triangle that a line from <paramref name="origin"/> along <paramref name="direction"/> meets, no further
    /// than <paramref name="reach"/> times the direction's length; its texture coordinate there and the face's normal.
    /// </summary>
    public bool Cast(Vector3 origin, Vector3 direction, float reach, out float along, out Vector2 uv, out Vector3 normal)
    {
        (along, uv, normal) = (reach, default, default);
        if (nodes.Length == 0) return false;

        // Each node waits with the distance at which the line enters its box, so that one whose box begins beyond a nearer
        // hit found since is dropped without a second look.
        Vector3 inverse = new(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));
        Span<(int Node, float Entry)> pending = stackalloc (int, float)[MaxDepth];
        int depth = 0, found = -1;
        float u = 0, v = 0;
        float rootEntry = Entry(nodes[0], origin, inverse, along);
        if (rootEntry <= along) pending[depth++] = (0, rootEntry);
        while (depth > 0)
        {
            (int index, float entry) = pending[--depth];
            if (entry > along) continue;
            ref readonly Node node = ref nodes[index];
            if (node.Count > 0)
            {
                for (int i = node.First; i < node.First + node.Count; i++)
                {
                    if (!Meets(faces[i], origin, direction, out float t, out float tu, out float tv) || t >= along) continue;
                    (along, found, u, v) = (t, i, tu, tv);
                }

                continue;
            }

            // The nearer child is looked at first, so that a hit in it rules the farther one out without a look inside.
            float first = Entry(nodes[node.First], origin, inverse, along), second = Entry(nodes[node.First + 1], origin, inverse, along);
            (int near, float nearEntry, int far, float farEntry) = first <= second
                ? (node.First, first, node.First + 1, second) : (node.First + 1, second, node.First, first);
            if (farEntry <= along) pending[depth++] = (far, farEntry);
            if (nearEntry <= along) pending[depth++] = (near, nearEntry);
        }

        if (found < 0) return false;
        int corner = 3 * order[found];
        uv = uvs[corner] * (1 - u - v) + uvs[corner + 1] * u + uvs[corner + 2] * v;
        normal = Vector3.Normalize(Vector3.Cross(faces[found].AB, faces[found].AC));
        return true;
    }

    /// <summary>Fills the node at an index for a run of <see cref="order"/>, and builds everything under it.</summary>
    private void Split(int index, int first, int count, Vector3[] middles, int level = 0)
    {
        Bounds box = Bounds.Empty, spread = Bounds.Empty;
        for (int i = first; i < first + count; i++)
        {
            int triangle = order[i];
            box = box.Including(corners[3 * triangle]).Including(corners[3 * triangle + 1]).Including(corners[3 * triangle + 2]);
            spread = spread.Including(middles[triangle]);
        }

        if (count <= LeafSize)
        {
            building[index] = new Node(box.Min, box.Max, first, count);
            return;
        }

        // Sorted along the widest spread of the middles, the triangles are parted where the two boxes' surfaces, each
        // weighed by the triangles inside, are least: a ray meets a box about as often as its surface is large, so a long
        // triangle is kept apart from small ones instead of stretching their box.
        Vector3 size = spread.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        Array.Sort(order, first, count, Comparer<int>.Create((a, b) => middles[a][axis].CompareTo(middles[b][axis])));
        Bounds after = Bounds.Empty;
        for (int i = count - 1; i > 0 && level < MaxDepth / 2; i--)
        {
            after = Including(after, order[first + i]);
            surfaces[i] = Surface(after) * (count - i);
        }

        // Deep down, halves keep the tree within the depth that a search's stack holds, however lopsided the parting above.
        (int half, float least) = (count / 2, float.MaxValue);
        Bounds before = Bounds.Empty;
        for (int i = 1; i < count && level < MaxDepth / 2; i++)
        {
            before = Including(before, order[first + i - 1]);
            float cost = Surface(before) * i + surfaces[i];
            if (cost < least) (half, least) = (i, cost);
        }

        // Children sit side by side, so a node needs only the index of the first.
        int children = building.Count;
        building.Add(default);
        building.Add(default);
        building[index] = new Node(box.Min, box.Max, children, 0);
        Split(children, first, half, middles, level + 1);
        Split(children + 1, first + half, count - half, middles, level + 1);
    }

    private Bounds Including(Bounds box, int triangle) =>
        box.Including(corners[3 * triangle]).Including(corners[3 * triangle + 1]).Including(corners[3 * triangle + 2]);

    private static float Surface(Bounds box)
    {
        Vector3 size = box.Size;
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    /// <summary>One over a direction's part, kept finite: an infinity times the zero of a ray on a box's face would make no number.</summary>
    private static float Inverse(float part)
    {
        const float Flat = 1e-12f;
        return 1 / (Math.Abs(part) < Flat ? float.CopySign(Flat, part) : part);
    }

    /// <summary>How far along the line it enters a node's box, or infinity if it doesn't do so within a reach.</summary>
    private static float Entry(in Node node, Vector3 origin, Vector3 inverse, float reach)
    {
        // The inverse is finite, so no part is ever a NaN, and the processor's own comparisons serve.
        Vector3 low = (node.Min - origin) * inverse, high = (node.Max - origin) * inverse;
        Vector3 near = Vector3.MinNative(low, high), far = Vector3.MaxNative(low, high);
        float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    /// <summary>Where a line meets one triangle, from both sides, with the barycentric weights of its second and third corner.</summary>
    private static bool Meets(in Face face, Vector3 origin, Vector3 direction, out float t, out float u, out float v)
    {
        const float Parallel = 1e-9f;

        // A ray along the edge that two triangles share must meet one of them, whatever the rounding.
        const float Seam = 1e-5f;

        (t, u, v) = (0, 0, 0);
        (Vector3 a, Vector3 ab, Vector3 ac) = face;
        Vector3 p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        if (Math.Abs(determinant) < Parallel) return false;

        float inverse = 1 / determinant;
        Vector3 fromA = origin - a;
        u = Vector3.Dot(fromA, p) * inverse;
        if (u < -Seam || u > 1 + Seam) return false;
        Vector3 q = Vector3.Cross(fromA, ab);
        v = Vector3.Dot(direction, q) * inverse;
        if (v < -Seam || u + v > 1 + Seam) return false;
        t = Vector3.Dot(ac, q) * inverse;
        return t >= 0;
    }

    /// <summary>A triangle as its first corner and the edges from there to the other two, which is what a ray's test needs.</summary>
    private readonly record struct Face(Vector3 A, Vector3 AB, Vector3 AC);

    /// <summary>A box. A leaf holds <see cref="Count"/> triangles of <see cref="order"/> from <see cref="First"/>; an inner node's children are at <see cref="First"/> and the next index.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count);
}
