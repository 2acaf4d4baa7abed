namespace Tarnfield.Engine;

/// <summary>A view along its object's forward. Of the live cameras, the one of highest priority fills the window.</summary>
public sealed class Camera : Component
{
    private const float ReferenceAspect = 16f / 9;

    /// <summary>The camera whose picture is shown; among equals, the last one created.</summary>
    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            IReadOnlyList<Camera> cameras = World.Current.All<Camera>();
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsLive && (best is null || cameras[i].Priority >= best.Priority)) best = cameras[i];
            }

            return best;
        }
    }

    /// <summary>Degrees from the bottom of a 16:9 picture to its top. A narrower window sees more above and below, not less beside.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The nearest distance drawn.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>The farthest distance drawn.</summary>
    public float Far { get; set; } = 2500;

    /// <summary>Decides between live cameras.</summary>
    public int Priority { get; set; }

    /// <summary>The layers that it draws.</summary>
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Half the width and half the height of the view at distance 1.</summary>
    public Vector2 Spread => new Vector2(Screen.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)
        * Math.Max(1, ReferenceAspect / Screen.Aspect);

    /// <summary>The ray through a pixel, counted from the top left.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        Vector2 offset = (pixel / Screen.Size * 2 - Vector2.One) * Spread;
        return new Ray(Owner.Position, Vector3.Normalize(Owner.Forward + Owner.Right * offset.X - Owner.Up * offset.Y));
    }

    /// <summary>The pixel that shows a point, counted from the top left. Z is its depth, which is negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        Vector2 offset = new Vector2(seen.X, -seen.Y) / (Spread * Math.Max(MathF.Abs(seen.Z), 1e-4f));
        return new Vector3((offset + Vector2.One) / 2 * Screen.Size, seen.Z);
    }
}
