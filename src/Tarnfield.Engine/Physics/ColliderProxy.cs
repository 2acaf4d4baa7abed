using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnfield.Engine;

/// <summary>A collider's leaf in the search tree. Its box is loose, so that most small moves leave the tree alone.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    private const float Slack = 1.5f;

    private Bounds loose;

    public Collider Collider => collider;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(loose.Min, loose.Max);

    public bool Fits => loose.Contains(collider.Extent.Min) && loose.Contains(collider.Extent.Max);

    public void Refit() => loose = collider.Extent.Grown(collider.IsMobile ? Slack : 0);
}
