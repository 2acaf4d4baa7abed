using System.Runtime.InteropServices;

namespace Tarnfield.Desktop;

/// <summary>What a frame has to draw, culled and in order.</summary>
internal sealed class DrawLists(ModelPainter painter)
{
    /// <summary>Things that span less of the picture's height than these are not drawn, or cast no shadow.</summary>
    private const float SmallestSeen = 0.003f, SmallestCaster = 0.025f;

    private static readonly Comparison<Draw> ByOrder = (a, b) => (a.Order, a.Mesh.Id).CompareTo((b.Order, b.Mesh.Id));

    private readonly List<Draw> solid = [], transparent = [], casters = [];

    /// <summary>Small and near things first, so that the ground and the hills behind them are never shaded.</summary>
    public ReadOnlySpan<Draw> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>The farthest first.</summary>
    public ReadOnlySpan<Draw> Transparent => CollectionsMarshal.AsSpan(transparent);

    public ReadOnlySpan<Draw> Casters => CollectionsMarshal.AsSpan(casters);

    public void Gather(World world, in View view, ShadowMap shadows)
    {
        IReadOnlyList<MeshRenderer> sources = world.All<MeshRenderer>();
        for (int i = 0; i < sources.Count; i++)
        {
            MeshRenderer source = sources[i];
            if (!source.IsLive || source.Tint.A <= 0 || !view.Sees.Has(source.Owner.Layer)) continue;
            for (int piece = 0; piece < source.Model.Pieces.Count; piece++) Consider(source, source.Model.Pieces[piece], view, shadows);
        }

        foreach (ref Draw draw in CollectionsMarshal.AsSpan(solid)) draw.Order = draw.Mesh.DrawOrder;
        solid.Sort(ByOrder);
        transparent.Sort(ByOrder);
        casters.Sort(ByOrder);
    }

    /// <summary>Lets go of the frame's objects, so that a scene that has ended isn't kept alive.</summary>
    public void Clear()
    {
        solid.Clear();
        transparent.Clear();
        casters.Clear();
    }

    private void Consider(MeshRenderer source, Model.Piece piece, in View view, ShadowMap shadows)
    {
        if (piece.Mesh.Indices.Length == 0) return;
        Draw draw = painter.Prepare(source, piece);
        Bounds bounds = draw.IsJointed ? draw.Mesh.BoundsOn(source.Joints) : piece.Mesh.Bounds.Transformed(source.Owner.WorldMatrix);
        float size = view.ApparentSize(bounds);
        if (bounds == Bounds.Empty || size < SmallestSeen) return;

        bool isSolid = !piece.Material.Transparent && draw.Tint.A >= 1;
        if (isSolid && source.CastsShadow && size >= SmallestCaster && shadows.Matters(bounds, view)) casters.Add(draw);
        if (!view.Frustum.Touches(bounds)) return;

        float distance = Vector3.Distance(view.Eye, bounds.Center);
        draw.Mesh.DrawOrder = distance + bounds.Size.Length() / 2;
        (isSolid ? solid : transparent).Add(draw with { Order = -distance });
    }
}
