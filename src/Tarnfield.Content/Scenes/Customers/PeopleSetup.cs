/*
 * The people of the station are set up here by filling in the managers that run them: names of
 * riders, emotes, places for group acts and the gangster's parts. Build calls AddRiders first,
 * which is public so that a scene without the rest of the station can use it alone. Ring makes the
 * places for the acts, and a walk grid over the whole site closes the work with the layers that
 * count as scenery and as obstacles.
 */
using Tarnfield.Game;
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>Who rides in the cars, where the groups perform, and the gangster.</summary>
public static class PeopleSetup
{
    /// <summary>
    /// Ring's formula gives four different directions; a fifth spot would fall at 225°, the same as
    /// the third.
    /// </summary>
    private const int SpotsPerAct = 4;

    public static void Build(ScenePlan scene)
    {
        AddRiders(scene);

        EmoteManager emotes = scene.The<EmoteManager>();
        (emotes.HappyEmotions, emotes.AngryEmotions) = (Emotes.Happy, Emotes.Angry);
        (emotes.ThinkingEmotions, emotes.SadEmotions) = (Emotes.Thinking, Emotes.Sad);

        AddActSpots(scene);
        AddGangster(scene);
        // The grid spans the site from edge to edge but only from −2 to 1.5 in height. Scenery and
        // cars go in as separate masks.
        scene.Add(new SceneObject("Walk grid")
        {
            new WalkGrid(new Bounds(new(Site.West, -2, Site.South), new(Site.East, 1.5f, Site.North)))
            {
                Scenery = LayerMask.Of(Layers.Scenery),
                Obstacles = LayerMask.Of(Layers.Cars),
            },
        });
    }

    /// <summary>Who rides in the cars, at the station or in the wash hall.</summary>
    public static void AddRiders(ScenePlan scene)
    {
        CharacterManager characters = scene.The<CharacterManager>();
        characters.shopDoorPoint = scene.Marker("Shop door point", Shop.DoorPoint);
        characters.characterNames = RiderTemplates.Ordinary;
        characters.customerNames = RiderTemplates.Groups;
    }

    private static void AddActSpots(ScenePlan scene)
    {
        SceneObject circles = new("Talking circles");
        foreach (float along in new[] { 0.25f, 0.75f })
        {
            // The sound is added to the ring, not to the holder, so each circle chatters from its
            // own middle.
            circles.Add(Ring("Talking circle", Forecourt.TalkingGround.At(along, 0.5f), 2.8f))
                .Add(new SoundSource { Clip = Sounds.Chatter, Loop = true, Spatial = true, Range = 60 });
        }

        // The first entry is one level deeper than the others: its children are two rings, while
        // the children of the other four are the spots themselves.
        scene.The<GroupCustomersBehaviourManager>().behaviourWaypoints =
        [
            scene.Add(circles),
            scene.Add(Ring("Alien spots", Forecourt.AlienGround.Center, 5.5f)),
            scene.Add(Ring("Police spots", Forecourt.PoliceGround.Center, 2)),
            scene.Add(Ring("Party spots", Forecourt.PartyGround.Center, 3.2f)),
            scene.Add(Ring("Dance floor", Forecourt.DanceGround.Center, 4)),
        ];
    }

    /// <summary>Spots round a middle, facing it. The first two are opposite, so that a pair looks at each other.</summary>
    private static SceneObject Ring(string name, Vector3 middle, float radius)
    {
        SceneObject ring = new SceneObject(name).At(middle);
        for (int i = 0; i < SpotsPerAct; i++)
        {
            // The whole-number division i / 2 gives 0, 0, 1, 1, so the yaws are 135, 315, 585
            // (225) and 765 (45). Stepping back by the radius along each yaw leaves the spot
            // facing the middle.
            float yaw = 180 * i + 90 * (i / 2) + 135;
            ring.Add(new SceneObject("Spot").At(new Spot(Vector3.Zero, yaw).Offset(0, 0, -radius), yaw));
        }

        return ring;
    }

    private static void AddGangster(ScenePlan scene)
    {
        // The template must carry an Animator and a Walker, since both are required here. The
        // handler joins the gangster's own object once its fields are filled.
        MafiaDonHandling don = scene.The<MafiaDonHandling>();
        SceneObject gangster = scene.Add(RiderTemplates.Gangster().Hidden());
        don.mafiaDonCtrl = gangster.Require<Animator>();
        don._AI = gangster.Require<Walker>();
        don.audioSource = gangster.Attach(new SoundSource());
        (don.GangsterArrive, don.AttackSound) = (Sounds.GangsterArrives, Sounds.Punch);
        don.startPos = scene.Marker("Gangster arrives", Forecourt.GangsterArrives);
        don.exitPos = scene.Marker("Gangster leaves", Forecourt.GangsterLeaves);
        gangster.Add(don);
        scene.The<ReferenceManager>().mafiaDon = gangster;
    }
}
