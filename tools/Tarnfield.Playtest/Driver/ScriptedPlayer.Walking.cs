namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>How near it walks to something solid.</summary>
    public const float ArmsLength = 3.5f;

    private const float OnTheSpot = 0.7f;
    private const float WalkPatience = 90;

    /// <summary>A walk that is cut short within this distance, by a wall or by a checkpoint that takes the controls, has arrived.</summary>
    private const float NearEnough = 7;

    /// <summary>It stands to turn when the way leads off by more degrees than this.</summary>
    private const float SharpTurn = 30;

    /// <summary>The way is planned afresh after each leg, since cars and people move.</summary>
    private const float LegSeconds = 1, LeastProgress = 1, SidestepSeconds = 0.3f;

    private readonly List<Vector3> way = [];

    /// <summary>Where the player stands, at height 0.</summary>
    public Vector3 Feet => Eyes.Position.Flat();

    /// <summary>Walks to the nearest object of a name or tag.</summary>
    public void Walk(string name) => Walk(Find(name));

    /// <summary>Walks onto a marker or trigger, or up to anything solid.</summary>
    public void Walk(SceneObject target, float? within = null) =>
        Walk(() => MiddleOf(target), within ?? (target.GetInChildren<Collider>() is { IsTrigger: false } ? ArmsLength : OnTheSpot), target.Path);

    /// <summary>Walks to a place.</summary>
    public void Walk(Vector3 place, float within = OnTheSpot) => Walk(() => place, within, $"{place}");

    private void Walk(Func<Vector3> goal, float within, string what)
    {
        TakeTheView();
        int setbacks = 0;
        for (float spent = 0; spent < WalkPatience; spent += LegSeconds)
        {
            Vector3 place = goal().Flat(), start = Feet;
            bool wayEnded = WalkLeg(place, within);
            float left = Vector3.Distance(Feet, place);
            bool heldUp = wayEnded || !Input.PointerCaptured || Vector3.Distance(Feet, start) < LeastProgress;
            if (left <= within || (heldUp && left <= NearEnough))
            {
                Release(Engine.Key.W);
                return;
            }

            if (!Input.PointerCaptured) break;
            if (!heldUp) continue;
            Release(Engine.Key.W);
            if (OpenDoorInTheWay()) continue;
            Key(setbacks++ % 4 < 2 ? Engine.Key.D : Engine.Key.A, SidestepSeconds);
        }

        Release(Engine.Key.W);
        throw Failure($"The player got no further than {Feet} on the way to {what}, at {goal().Flat()}.");
    }

    private bool OpenDoorInTheWay()
    {
        Vector3 doorway = StationPlan.Shop.Door.Position;
        if (Vector3.Distance(Feet, doorway) > NearEnough || World.Current.Find<DoorScript>() is not { doorOpen: false }) return false;
        Aim(doorway with { Y = Eyes.Position.Y });
        UseWhatIsAimedAt();
        Wait(LegSeconds);
        return true;
    }

    /// <summary>Follows the way for a while, and says whether it came to its end.</summary>
    private bool WalkLeg(Vector3 place, float within)
    {
        way.Clear();
        WalkGrid.Current?.FindPath(Feet, place, way);
        if (way.Count == 0) way.Add(place);

        for (int left = Ticks(LegSeconds); left > 0 && Input.PointerCaptured; left--)
        {
            while (way.Count > 0 && Vector3.Distance(Feet, way[0].Flat()) <= OnTheSpot) way.RemoveAt(0);
            if (way.Count == 0 || Vector3.Distance(Feet, place) <= within) return true;

            Vector2 turn = TurnTowards(way[0].Flat() - Feet);
            bool striding = Math.Abs(turn.X) < SharpTurn;
            if (striding != Input.IsHeld(Engine.Key.W)) Input.PostKey(Engine.Key.W, striding);
            Steer(turn);
        }

        return false;
    }
}
