namespace Tarnfield.Content;

/// <summary>
/// A tag that hangs over something in the world, drawn on the screen: it keeps its size near and far, shrinking only a little
/// with distance, and vanishes behind the camera.
/// </summary>
public static class CarTag
{
    /// <summary>A tag in a canvas of its own, which goes on the object that it follows.</summary>
    public static Canvas Over(Widget tag, float height)
    {
        Canvas canvas = new("Tag", CanvasOrder.Hud - 1) { tag.Anchored(Anchor.Centre) };
        canvas.Attach(new Follows { tag = tag, height = height, target = null });
        return canvas;
    }

    /// <summary>A tag for a screen's canvas, which follows an object elsewhere, and is shown only with that screen.</summary>
    public static Widget Following(Widget tag, SceneObject target, float height)
    {
        Widget holder = new Widget("Tag") { tag.Anchored(Anchor.Centre) }.Stretched();
        holder.Attach(new Follows { tag = tag, height = height, target = target });
        return holder;
    }

    private sealed class Follows : Component
    {
        private const float FullSizeWithin = 40, SmallestScale = 0.45f;

        public Widget tag = null!;
        public float height;

        /// <summary>What it hangs over: its object's parent, if nothing else is named.</summary>
        public SceneObject? target;

        protected override void OnLateFrame()
        {
            if (Camera.Current is not { } camera) return;
            Vector3 point = (target ?? Owner.Parent!).Position + Axis.Up * height;
            Vector3 seen = camera.ToScreen(point);
            float distance = Vector3.Distance(camera.Owner.Position, point);
            tag.Opacity = seen.Z > 0 ? 1 : 0;
            tag.LocalPosition = new Vector3(Canvas.FromPixels(seen.AsVector2()), 0);
            tag.Zoom = Math.Clamp(FullSizeWithin / Math.Max(distance, 1), SmallestScale, 1);
        }
    }
}
