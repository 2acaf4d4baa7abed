namespace Tarnfield.Engine;

/// <summary>
/// A mesh's triangles sorted into nested boxes, so that a ray looks at the few triangles whose boxes it passes through
/// instead of all of them. It is built once, in the mesh's own space.
/// </summary>
public sealed class TriangleTree
{
    /// <summary>A box holds no more triangles than this before it is split.</summary>
    private const int LeafSize = 4;

    /// <summary>Deep enough for any tree that a mesh of a few million triangles makes.</summary>
    private const int MaxDepth = 64;

    /// <summary>A triangle whose area is this small a share of its longest side's square is taken for a line.</summary>
    private const float Sliver = 1e-10f;

    private readonly Vector3[] corners;
    private readonly Vector2[] uvs;
    private readonly int[] order;
    private readonly List<Node> building = [];
    private readonly Node[] nodes;

    public TriangleTree(Mesh mesh)
    {
        int count = mesh.Indices.Length / 3;
        (corners, uvs) = (new Vector3[count * 3], new Vector2[count * 3]);
        for (int i = 0; i < count * 3; i++)
        {
            ref readonly Vertex vertex = ref mesh.Vertices[mesh.Indices[i]];
            (corners[i], uvs[i]) = (vertex.Position, vertex.Uv);
        }

        // A triangle with no area can't be met, and its rounding would make a line seem to meet it anywhere.
        Vector3[] middles = new Vector3[count];
        List<int> kept = [];
        for (int i = 0; i < count; i++)
        {
            Vector3 a = corners[3 * i], b = corners[3 * i + 1], c = corners[3 * i + 2];
            middles[i] = (a + b + c) / 3;
            float longest = Math.Max((b - a).LengthSquared(), (c - a).LengthSquared());
            if (Vector3.Cross(b - a, c - a).LengthSquared() > longest * longest * Sliver) kept.Add(i);
        }

        order = [.. kept];
        if (order.Length > 0)
        {
            building.Add(default);
            Split(0, 0, order.Length, middles);
        }

        nodes = [.. building];
        building.Clear();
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

        Vector3 inverse = new(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));
        Span<int> pending = stackalloc int[MaxDepth];
        int depth = 0, found = -1;
        float u = 0, v = 0;
        pending[depth++] = 0;
        while (depth > 0)
        {
            ref readonly Node node = ref nodes[pending[--depth]];
            if (Entry(node, origin, inverse, along) is null) continue;
            if (node.Count > 0)
            {
                for (int i = node.First; i < node.First + node.Count; i++)
                {
                    int triangle = order[i];
                    if (!Meets(triangle, origin, direction, out float t, out float tu, out float tv) || t >= along) continue;
                    (along, found, u, v) = (t, triangle, tu, tv);
                }

                continue;
            }

            // The nearer child is looked at first, so that a hit in it rules the farther one out without a look inside.
            float? first = Entry(nodes[node.First], origin, inverse, along), second = Entry(nodes[node.First + 1], origin, inverse, along);
            bool firstNearer = first <= (second ?? float.MaxValue);
            if ((firstNearer ? second : first) is not null) pending[depth++] = firstNearer ? node.First + 1 : node.First;
            if ((firstNearer ? first : second) is not null) pending[depth++] = firstNearer ? node.First : node.First + 1;
        }

        if (found < 0) return false;
        int corner = 3 * found;
        uv = uvs[corner] * (1 - u - v) + uvs[corner + 1] * u + uvs[corner + 2] * v;
        normal = Vector3.Normalize(Vector3.Cross(corners[corner + 1] - corners[corner], corners[corner + 2] - corners[corner]));
        return true;
    }

    /// <summary>Fills the node at an index for a run of <see cref="order"/>, and builds everything under it.</summary>
    private void Split(int index, int first, int count, Vector3[] middles)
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

        // Halving along the widest spread of the middles keeps the tree balanced whatever the mesh's shape.
        Vector3 size = spread.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        Array.Sort(order, first, count, Comparer<int>.Create((a, b) => middles[a][axis].CompareTo(middles[b][axis])));
        int half = count / 2;

        // Children sit side by side, so a node needs only the index of the first.
        int children = building.Count;
        building.Add(default);
        building.Add(default);
        building[index] = new Node(box.Min, box.Max, children, 0);
        Split(children, first, half, middles);
        Split(children + 1, first + half, count - half, middles);
    }

    /// <summary>One over a direction's part, kept finite: an infinity times the zero of a ray on a box's face would make no number.</summary>
    private static float Inverse(float part)
    {
        const float Flat = 1e-12f;
        return 1 / (Math.Abs(part) < Flat ? float.CopySign(Flat, part) : part);
    }

    /// <summary>How far along the line it enters a node's box, if it does so within a reach.</summary>
    private static float? Entry(in Node node, Vector3 origin, Vector3 inverse, float reach)
    {
        Vector3 low = (node.Min - origin) * inverse, high = (node.Max - origin) * inverse;
        Vector3 near = Vector3.Min(low, high), far = Vector3.Max(low, high);
        float enter = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        float leave = Math.Min(Math.Min(far.X, far.Y), Math.Min(far.Z, reach));
        return enter <= leave ? enter : null;
    }

    /// <summary>Where a line meets one triangle, from both sides, with the barycentric weights of its second and third corner.</summary>
    private bool Meets(int triangle, Vector3 origin, Vector3 direction, out float t, out float u, out float v)
    {
        const float Parallel = 1e-9f;

        // A ray along the edge that two triangles share must meet one of them, whatever the rounding.
        const float Seam = 1e-5f;

        (t, u, v) = (0, 0, 0);
        Vector3 a = corners[3 * triangle];
        Vector3 ab = corners[3 * triangle + 1] - a, ac = corners[3 * triangle + 2] - a;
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

    /// <summary>A box. A leaf holds <see cref="Count"/> triangles of <see cref="order"/> from <see cref="First"/>; an inner node's children are at <see cref="First"/> and the next index.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count);
}
