using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnfield.Desktop;

/// <summary>What a frame has to draw, culled and in order.</summary>
internal sealed class DrawLists(ModelPainter painter)
{
    /// <summary>Things that span less of the picture's height than these are not drawn, or cast no shadow.</summary>
    private const float SmallestSeen = 0.003f, SmallestCaster = 0.025f;

    /// <summary>
    /// A shadow's edge is blurred over a texel or two, which hides the corners that a plainer copy moves: a moving caster is
    /// drawn on the map as if it were this many times smaller.
    /// </summary>
    private const float ShadowBlur = 2;

    /// <summary>Frames that a thing must stand still for before its shadow is kept with the scenery's.</summary>
    private const int SteadyFrames = 30;

    /// <summary>How far off its surface the lit shader looks for a room, with some to spare.</summary>
    private const float IndoorsReach = 0.25f;

    private static readonly Comparison<Draw> ByOrder = (a, b) => (a.Order, a.Mesh.Id).CompareTo((b.Order, b.Mesh.Id));

    private readonly List<Draw> solid = [], transparent = [], stillCasters = [], movingCasters = [];
    private readonly List<Bounds> movingBoxes = [];
    private readonly ConditionalWeakTable<MeshRenderer, Stillness> stillness = [];
    private readonly List<Bounds> rooms = [];
    private int frame;

    /// <summary>Small and near things first, so that the ground and the hills behind them are never shaded.</summary>
    public ReadOnlySpan<Draw> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>The farthest first.</summary>
    public ReadOnlySpan<Draw> Transparent => CollectionsMarshal.AsSpan(transparent);

    /// <summary>Casters that have stood still for a while, on the shadow map wherever the camera looks.</summary>
    public ReadOnlySpan<Draw> StillCasters => CollectionsMarshal.AsSpan(stillCasters);

    /// <summary>Changes whenever <see cref="StillCasters"/> or the shadow map's place does.</summary>
    public int StillKey { get; private set; }

    /// <summary>The other casters, whose shadow could fall where the camera looks.</summary>
    public ReadOnlySpan<Draw> MovingCasters => CollectionsMarshal.AsSpan(movingCasters);

    /// <summary>A box around each of <see cref="MovingCasters"/>, in no order.</summary>
    public ReadOnlySpan<Bounds> MovingBoxes => CollectionsMarshal.AsSpan(movingBoxes);

    /// <param name="height">The picture's height in pixels, which says how much detail a thing of a size can show.</param>
    /// <param name="lighting">Says which rooms are lit within.</param>
    public void Gather(World world, in View view, ShadowMap shadows, int height, Lighting lighting)
    {
        frame++;
        rooms.Clear();

        // The shader looks for a room a little way off each surface, so one just outside a room may be lit from within.
        for (int i = 0; i < lighting.LitInteriors; i++) rooms.Add(lighting.Interiors[i].Grown(IndoorsReach));

        IReadOnlyList<MeshRenderer> sources = world.All<MeshRenderer>();
        for (int i = 0; i < sources.Count; i++)
        {
            MeshRenderer source = sources[i];
            if (!source.IsLive || source.Tint.A <= 0 || !view.Sees.Has(source.Owner.Layer)) continue;
            Model model = source.SeenFrom(view.Eye);
            bool steady = source.CastsShadow && IsSteady(source, model);
            for (int piece = 0; piece < model.Pieces.Count; piece++) Consider(source, model.Pieces[piece], view, shadows, steady, height);
        }

        foreach (ref Draw draw in CollectionsMarshal.AsSpan(solid)) draw.Order = draw.Mesh.DrawOrder;
        solid.Sort(ByOrder);
        transparent.Sort(ByOrder);
        movingCasters.Sort(ByOrder);

        // In the order of the scene, which only changes with what is in it, so that the key does too.
        HashCode key = new();
        key.Add(shadows.FromWorld);
        foreach (Draw draw in stillCasters) key.Add(HashCode.Combine(RuntimeHelpers.GetHashCode(draw.Source), draw.Mesh.Id));
        StillKey = key.ToHashCode();
        stillCasters.Sort(ByOrder);
    }

    /// <summary>Lets go of the frame's objects, so that a scene that has ended isn't kept alive.</summary>
    public void Clear()
    {
        solid.Clear();
        transparent.Clear();
        stillCasters.Clear();
        movingCasters.Clear();
        movingBoxes.Clear();
    }

    /// <summary>Whether a rigid thing has kept its place and shape for the last few frames.</summary>
    private bool IsSteady(MeshRenderer source, Model model)
    {
        if (source.Joints.Count > 0) return false;
        int shape = RuntimeHelpers.GetHashCode(model);
        foreach (Model.Piece piece in model.Pieces) shape = HashCode.Combine(shape, piece.Mesh.Version);

        Stillness known = stillness.GetOrCreateValue(source);
        if (known.Place != source.Owner.WorldMatrix || known.Shape != shape)
        {
            (known.Place, known.Shape, known.Since) = (source.Owner.WorldMatrix, shape, frame);
        }

        return frame - known.Since >= SteadyFrames;
    }

    private void Consider(MeshRenderer source, Model.Piece piece, in View view, ShadowMap shadows, bool steady, int height)
    {
        if (piece.Mesh.Indices.Length == 0) return;
        Draw draw = painter.Prepare(source, piece);
        Bounds bounds = draw.BoundsOf(piece.Mesh);
        if (bounds == Bounds.Empty) return;

        bool isSolid = !piece.Material.Transparent && draw.Tint.A >= 1;
        if (isSolid && steady && shadows.Keeps(bounds)) stillCasters.Add(draw);

        float size = view.ApparentSize(bounds);
        if (size < SmallestSeen) return;

        Draw detailed = draw;
        draw = detailed.SeenAt(piece.Mesh, bounds, size * height);
        if (isSolid && source.CastsShadow && !steady && size >= SmallestCaster && shadows.Matters(bounds, view))
        {
            // Its shadow shows no more detail than the map's texels or the picture's pixels can.
            float texels = bounds.Size.Length() / shadows.TexelSize;
            movingCasters.Add(detailed.SeenAt(piece.Mesh, bounds, Math.Min(size * height, texels) / ShadowBlur));
            movingBoxes.Add(bounds);
        }

        if (!view.Frustum.Touches(bounds)) return;

        float distance = Vector3.Distance(view.Eye, bounds.Center);
        draw.Mesh.DrawOrder = distance + bounds.Size.Length() / 2;
        (isSolid ? solid : transparent).Add(draw with { Order = -distance, NearRooms = !source.Outdoors && IsNearRooms(bounds) });
    }

    private bool IsNearRooms(in Bounds bounds)
    {
        foreach (Bounds room in rooms)
        {
            if (room.Overlaps(bounds)) return true;
        }

        return false;
    }

    private sealed class Stillness
    {
        public Matrix4x4 Place;
        public int Shape, Since;
    }
}
