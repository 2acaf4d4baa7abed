namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    private const float AimPatience = 4, AimTolerance = 0.3f;

    /// <summary>The share of what is left to turn that one tick's mouse motion takes. Less than all, in case the view is smoothed.</summary>
    private const float TurnShare = 0.6f;

    private const float TrialPixels = 20;
    private const int TrialTicks = 6;

    private float degreesPerPixel;

    /// <summary>Where the player sees from.</summary>
    public SceneObject Eyes => Camera.Current?.Owner ?? throw Failure("There is no camera.");

    /// <summary>The nearest active object of a name or tag.</summary>
    public SceneObject Find(string name) => ObjectCalled(name) ?? throw Failure($"No active object has the name or tag \"{name}\".");

    /// <summary>Turns the crosshair onto the nearest object of a name or tag.</summary>
    public void Aim(string name) => Aim(Find(name));

    /// <summary>Turns the crosshair onto an object.</summary>
    public void Aim(SceneObject target) => Aim(() => MiddleOf(target), target.Path);

    /// <summary>Turns the crosshair onto a point.</summary>
    public void Aim(Vector3 point) => Aim(() => point, $"{point}");

    /// <summary>The middle of what a ray would hit of an object, or else of what is seen of it.</summary>
    private static Vector3 MiddleOf(SceneObject target) =>
        target.Get<Collider>() is { } own ? own.Bounds.Center
        : target.Get<MeshRenderer>() is { Joints.Count: 0 } shown ? target.ToWorld(shown.Model.Bounds.Center)
        : target.GetInChildren<Collider>()?.Bounds.Center ?? target.Position;

    private SceneObject? ObjectCalled(string name, bool widgets = true)
    {
        Vector3 here = Camera.Current?.Owner.Position ?? Vector3.Zero;
        return game.World.Stage.ActiveObjects
            .Where(found => (widgets || found is not Widget) && (Same(found.Name, name) || Same(found.Tag, name)))
            .MinBy(found => (found is Widget, Vector3.DistanceSquared(found.Position, here)));
    }

    private void Aim(Func<Vector3> point, string what)
    {
        TakeTheView();
        for (int left = Ticks(AimPatience); left > 0; left--)
        {
            Vector2 turn = TurnTowards(point() - Eyes.Position);
            if (turn.Length() < AimTolerance)
            {
                // One more tick lets whatever is under the crosshair notice.
                game.Tick();
                return;
            }

            Steer(turn);
        }

        throw Failure($"The view won't turn onto {what}.");
    }

    /// <summary>Degrees to the right and down, from where the player looks to a direction.</summary>
    private Vector2 TurnTowards(Vector3 direction) =>
        new(Turn.Delta(Eyes.Yaw, Turn.YawOf(direction)), Turn.PitchOf(direction) - Turn.PitchOf(Eyes.Forward));

    private void Steer(Vector2 degrees)
    {
        Input.PostPointer(Input.Pointer, degrees * TurnShare / degreesPerPixel);
        game.Tick();
    }

    /// <summary>Gets the mouse to turn the view, and learns once how far a pixel turns it.</summary>
    private void TakeTheView()
    {
        if (!Input.PointerCaptured) game.Tick();
        FollowRaceGuide();

        // An offer may have come unasked, as one does to a player who walks by the wash bay.
        if (!Input.PointerCaptured && CanClick("Close")) Click("Close");
        if (!Input.PointerCaptured) Key(Engine.Key.Tab);
        if (!Await(() => Input.PointerCaptured, ClickPatience)) throw Failure("The player has no control of the view.");
        if (degreesPerPixel > 0) return;

        float before = Eyes.Yaw;
        Input.PostPointer(Input.Pointer, new Vector2(TrialPixels, 0));
        game.Tick(TrialTicks);
        degreesPerPixel = Turn.Delta(before, Eyes.Yaw) / TrialPixels;
        if (degreesPerPixel <= 0) throw Failure("Moving the mouse to the right doesn't turn the view to the right.");
    }
}
