namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>How far from the car's side the player stands to wash it, and how many places round it are tried.</summary>
    private const float WashStandOff = 5, WashPlaces = 8;

    /// <summary>How many points of each part are aimed at from each place: the spray sweeps the way between them.</summary>
    private const int AimsPerPart = 24;

    /// <summary>Takes the water gun from its stand.</summary>
    public void TakeWaterGun()
    {
        Walk("Water gun");
        Aim("Water gun");
        Key(Engine.Key.E);
        Until(() => GameManager1.Instance.washGun.IsHeld, 2);
    }

    /// <summary>Switches the spray on or off with the fire control.</summary>
    public void Spray(bool on)
    {
        if (GameManager1.Instance.ThrowWater == on) return;
        Key(Engine.Key.MouseLeft);
        Until(() => GameManager1.Instance.ThrowWater == on, 1);
    }

    /// <summary>
    /// Washes the car in the bay from places round it, until it is paid for, marking it complete when it is offered, and then
    /// steps back to the gun's stand, out of the car's way: it waits and honks for anyone who stands in front of it.
    /// </summary>
    public void WashCar(float seconds = 600)
    {
        WashUntilPaid(seconds);
        Walk("Water gun");
    }

    /// <summary>Washes the car in the bay until it is paid for, and stays where the pay found the player.</summary>
    public void WashUntilPaid(float seconds = 600)
    {
        GameManager1 hub = GameManager1.Instance;
        newCarAndSpot car = hub.Car ?? throw Failure("No car stands in the bay.");
        if (!hub.washGun.IsHeld) TakeWaterGun();
        Spray(true);

        Bounds box = car.Owner.Require<BoxCollider>().Bounds;
        Vector3 middle = box.Center.Flat();
        Vector2 reach = new(box.Size.X / 2 + WashStandOff, box.Size.Z / 2 + WashStandOff);
        float until = Time.RealNow + seconds;
        for (int round = 0; !car.WashRewardGiven; round++)
        {
            if (Time.RealNow > until) throw Failure($"The car isn't clean after {seconds} s: {Cleanliness(car)}.");
            float angle = MathF.Tau * (round % WashPlaces) / WashPlaces;
            Walk(middle + new Vector3(MathF.Cos(angle) * reach.X, 0, MathF.Sin(angle) * reach.Y), 2);
            foreach (CleaningProcess part in car.Counters.Where(part => part.IsLive && part.fillRatio < 1))
            {
                foreach (Vector3 point in PointsSeenOf(part.Owner).Take(AimsPerPart))
                {
                    Aim(point);
                    if (hub.markCompleted.IsActive) Key(Engine.Key.M);
                    if (car.WashRewardGiven) return;
                }
            }

            if (hub.markCompleted.IsActive) Key(Engine.Key.M);
            if (!hub.ThrowWater && !car.WashRewardGiven) Spray(true);
        }
    }

    /// <summary>Sweeps the spray over the points of one part that can be seen from here.</summary>
    public void Sweep(string part, int aims = AimsPerPart)
    {
        SceneObject target = GameManager1.Instance.Car?.Counters.FirstOrDefault(counter => counter.PartName == part)?.Owner
            ?? throw Failure($"The car in the bay has no part called {part}.");
        foreach (Vector3 point in PointsSeenOf(target).Take(aims)) Aim(point);
    }

    private static string Cleanliness(newCarAndSpot car) =>
        string.Join(", ", car.Counters.Select(part => $"{part.PartName} {part.fillpercent}% of {part.completionMargin:f0}"));

    /// <summary>Middles of a part's triangles that the crosshair would meet from where the player stands, spread over the part.</summary>
    private IEnumerable<Vector3> PointsSeenOf(SceneObject part)
    {
        Mesh mesh = part.Require<MeshCollider>().Mesh;
        int triangles = mesh.Indices.Length / 3, step = Math.Max(1, triangles / (AimsPerPart * 4));
        Vector3 eye = Eyes.Position;
        for (int i = 0; i < triangles; i += step)
        {
            Vector3 point = part.ToWorld((mesh.Vertices[mesh.Indices[3 * i]].Position + mesh.Vertices[mesh.Indices[3 * i + 1]].Position
                + mesh.Vertices[mesh.Indices[3 * i + 2]].Position) / 3);
            Ray line = new(eye, Vector3.Normalize(point - eye));
            if (MeshCollider.Raycast(line, 60, LayerMask.All, out MeshHit hit) && hit.Collider.Owner == part
                && hit.Distance > Vector3.Distance(eye, point) - 0.3f) yield return point;
        }
    }

    /// <summary>How long a wash customer may take to come, at the spawner's odds.</summary>
    private const float WashCustomerPatience = 900;

    /// <summary>Longer than the wash hall holds back the news of a level reached with the pay.</summary>
    private const float LevelNewsPatience = 6;

    /// <summary>
    /// A whole visit: buys the bay if it isn't bought, waits for a wash customer, goes in, washes the car, comes back out by
    /// the front door and watches the clean car reach the road's end.
    /// </summary>
    public void WashVisit(float customerPatience = WashCustomerPatience)
    {
        UntilPastBreaks(() => true, Patience, "the view is free");
        if (!Prefs.GetFlag(WashBay.WashUnlockedKey))
        {
            Walk("Car wash");
            Aim("Car wash");
            Key(Engine.Key.E);
            Click("Unlock");
            Until(() => Prefs.GetFlag(WashBay.WashUnlockedKey), 2);
        }

        UntilPastBreaks(() => WashStatiobnController.Instance.CarArrive, customerPatience, "a wash customer waits at the bay");
        Walk("Car wash");
        Aim("Car wash");
        Key(Engine.Key.E);
        Until(() => Scenes.CurrentName == WashScene.Name && GameManager1.Optional is { Car: not null }, 10);
        Wait(1);

        WashCar();
        Until(() => GameManager1.Instance.Car is { Owner.IsActive: false }, 30);

        // A level that the wash's reputation reached is told a while after the pay, over the view.
        if (Await(() => CanClick("Continue"), LevelNewsPatience)) Click("Continue");
        Walk("Front door");
        Aim("Front door");
        Key(Engine.Key.E);
        Until(() => Scenes.CurrentName == BusinessScene.Name && game.World.Find<SpwanCarAfterWash>() is { Object: not null }, 10);
        SceneObject washed = game.World.Find<SpwanCarAfterWash>()!.Object!;
        newCarAndSpot car = washed.Require<newCarAndSpot>();
        if (car.allCharactersLoaded.Count == 0) throw Failure("The washed car came back with nobody aboard.");

        // The booster's introduction may come while the clean car drives off, and stops time until it is answered.
        Until(() =>
        {
            AnswerNotices();
            return car.atRefuelingPoint ? throw Failure("The washed car stopped at the pump.") : !washed.IsAlive();
        }, 120);
    }
}
