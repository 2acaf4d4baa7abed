namespace Tarnfield.Game;

/// <summary>A hand that slides over the screen from one 3D object to another, again and again. It sits on the hand's picture.</summary>
public sealed class WorldSpaceImage : Component
{
    private const float StartDelay = 1;

    public SceneObject? current;
    public SceneObject? target;

    /// <summary>Reference units a second.</summary>
    public float speed = 400;

    private Routine? movingHandCo;

    private Widget Hand => (Widget)Owner;

    protected override void OnEnable()
    {
        Hand.Opacity = 0;
        movingHandCo = Run(Slide());
    }

    protected override void OnDisable() => movingHandCo?.Stop();

    private static Vector3 OnCanvas(Camera camera, SceneObject point) => new(Canvas.FromPixels(camera.ToScreen(point.Position).AsVector2()), 0);

    private IEnumerable<Wait> Slide()
    {
        yield return Wait.Seconds(StartDelay);
        for (float covered = 0; ; covered += speed * Time.Delta)
        {
            Hand.Opacity = 0;
            if (Camera.Current is { } camera && current.IsAlive() && target.IsAlive())
            {
                (Vector3 from, Vector3 to) = (OnCanvas(camera, current), OnCanvas(camera, target));
                if (covered > Vector3.Distance(from, to)) covered = 0;
                (Hand.Position, Hand.Opacity) = (Maths.MoveTowards(from, to, covered), 1);
            }

            yield return Wait.Frame;
        }
    }
}
