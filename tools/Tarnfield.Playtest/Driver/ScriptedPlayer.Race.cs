namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>A race with no result in this long has gone wrong.</summary>
    private const float RacePatience = 180;

    /// <summary>How far from the middle of its lane the car may wander, and how far off the track's heading it may point.</summary>
    private const float LaneSlack = 3, HeadingSlack = 4;

    /// <summary>Set while it goes through the garage guide, whose own steps would otherwise start it again.</summary>
    private bool followingGuide;

    /// <summary>
    /// Plays so many races from the station or the garage, as a player would: the garage button, Race, then gas held down the
    /// middle of the road, steering back whenever the car drifts, with nitro on a full bar; then Continue.
    /// </summary>
    public void Race(int races)
    {
        for (int race = 0; race < races; race++)
        {
            ToGarage();
            Until(() => CanClick("Race"), Patience, "the garage's Race button");
            Click("Race");
            Until(() => RaceManager.Optional is { isRaceStarted: true }, Patience, "the race to start");
            Drive();
            Until(() => CanClick("Continue"), Patience, "the result's Continue");
            Click("Continue");
            Until(() => RacingSceneUiManager.Optional is { } ui && !ui.levelEndPanel.Shown && CanClick("Race"), Patience, "a fresh garage");
        }
    }

    /// <summary>
    /// Goes through the garage guide whenever its veil is up, at the station or in the garage, as a player must: into the
    /// garage, its free first race, and back to the station. Says whether it did.
    /// </summary>
    public bool FollowRaceGuide()
    {
        bool atStation = World.Current.Find<RaceEnvironmentManager>() is { IsPointing: true };
        bool inGarage = RacingSceneUiManager.Optional is { tutorialHand.Shown: true };
        if (followingGuide || (!atStation && !inGarage)) return false;
        followingGuide = true;
        try
        {
            Race(1);
            LeaveGarage();
        }
        finally
        {
            followingGuide = false;
        }

        return true;
    }

    /// <summary>At a station whose garage guide is about to begin, waits a moment for its veil and goes through it.</summary>
    public void FollowRaceGuideOnArrival()
    {
        if (World.Current.Find<RaceEnvironmentManager>() is not { IsGuiding: true } guide) return;
        Await(() => guide.IsPointing, ClickPatience);
        FollowRaceGuide();
    }

    /// <summary>Goes back from the garage to the station, through the name and logo screen that the way back opens the first time.</summary>
    public void LeaveGarage()
    {
        Until(() => CanClick("Back"), Patience, "the garage's Back");
        Click("Back");
        Until(() => Scenes.CurrentName == BusinessScene.Name, Patience, "the station");
        // A notice that fell due while the player was away, such as litter piling up, may come first.
        Until(() =>
        {
            if (CanClick("Logo 2") || CanClick("Joystick")) return true;
            AnswerNotices();
            return false;
        }, Patience, "the station's controls");
        if (CanClick("Logo 2")) FinishNaming();
    }

    private void ToGarage()
    {
        if (Scenes.CurrentName == RacingScene.Name) return;
        AnswerNotices();
        Until(() => CanClick("Garage"), Patience, "the station's garage button");
        Click("Garage");
        Until(() => Scenes.CurrentName == RacingScene.Name, Patience, "the garage to load");
    }

    /// <summary>Drives the race to its finish down the middle of the road, as <see cref="Race"/> does.</summary>
    public void Drive()
    {
        RaceManager race = RaceManager.Instance;
        SceneObject car = race.currentPlayer!;
        ArcadeBody body = car.Require<ArcadeBody>();
        NosBar bar = RacingSceneUiManager.Instance.drivingControls.nosButton.nosBar;
        Press(Engine.Key.W);
        Engine.Key? steering = null;
        bool boosting = false;
        for (int left = Ticks(RacePatience); !race.isRaceFinished; left -= 2)
        {
            if (left <= 0) throw Failure($"The race had no result within {RacePatience} s.");
            float heading = Turn.Delta(TrackPlan.Downhill, body.Heading);
            float drift = car.Position.X;
            Engine.Key? wanted = heading > HeadingSlack ? Engine.Key.A
                : heading < -HeadingSlack ? Engine.Key.D
                : drift < -LaneSlack ? Engine.Key.A
                : drift > LaneSlack ? Engine.Key.D
                : null;
            if (wanted != steering)
            {
                if (steering is { } was) Input.PostKey(was, down: false);
                if (wanted is { } now) Input.PostKey(now, down: true);
                steering = wanted;
            }

            bool wantsBoost = boosting ? bar.nosAmount > 1 : bar.nosAmount >= 99;
            if (wantsBoost != boosting) Input.PostKey(Engine.Key.Space, down: wantsBoost);
            boosting = wantsBoost;
            game.Tick(2);
        }

        if (steering is { } held) Input.PostKey(held, down: false);
        if (boosting) Input.PostKey(Engine.Key.Space, down: false);
        Release(Engine.Key.W);
    }
}
