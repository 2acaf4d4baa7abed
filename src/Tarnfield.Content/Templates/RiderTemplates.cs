/*
 * Builds the people of the station as templates keyed by folder and name, plus the gangster, who
 * is built directly. Pedestrian makes the part they share: rig, walker, scale, tag and collider.
 * Rider continues from there with the customer's behaviour, bubbles, voice, outfits and limb
 * control, choosing some of them by the group's kind. People are built when a template's delegate
 * runs, not when the lists are made.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The people who ride in customers' cars, and the gangster.</summary>
public static class RiderTemplates
{
    private const float WalkSpeed = 6.5f, GangsterSpeed = 8;

    /// <summary>
    /// Feeds both Groups and All, so a kind missing here has neither names nor templates. It must
    /// stay above Groups, whose initialiser reads it.
    /// </summary>
    private static readonly Dictionary<GroupKind, IReadOnlyList<Person>> Casts = new()
    {
        [GroupKind.Talkers] = People.Talkers,
        [GroupKind.Aliens] = People.Aliens,
        [GroupKind.Police] = People.Police,
        [GroupKind.PartyLadies] = People.PartyLadies,
        [GroupKind.PartyBus] = People.PartyGuests,
    };

    public static IReadOnlyList<string> Ordinary { get; } = [.. People.Customers.Select(person => person.Name)];

    public static IReadOnlyDictionary<GroupKind, string[]> Groups { get; } =
        Casts.ToDictionary(cast => cast.Key, cast => cast.Value.Select(person => person.Name).ToArray());

    public static IEnumerable<KeyValuePair<string, Template>> All =>
    [
        .. People.Customers.Select(person => Entry("", person, GroupKind.None)),
        .. Casts.SelectMany(cast => cast.Value.Select(person => Entry(VehiclesManager.GroupFolder, person, cast.Key))),
    ];

    public static SceneObject Gangster() => Pedestrian(People.Gangster, GangsterSpeed).Root;

    private static KeyValuePair<string, Template> Entry(string folder, Person person, GroupKind kind) =>
        new(CharacterManager.characterFolderPath + folder + person.Name, new Template(person.Name, () => Rider(person, kind)));

    /// <summary>
    /// The walker starts disabled, so nobody walks until other code enables it. The capsule's
    /// centre is at half its height, which puts its lower end at the feet.
    /// </summary>
    private static PersonRig Pedestrian(Person person, float speed)
    {
        PersonRig rig = person.Build();
        Walker walker = rig.Root.Attach(new Walker { Speed = speed, Enabled = false });
        rig.Root.Scaled(Person.WorldScale).Tagged(Tags.Npc, Layers.People)
            .With(new CapsuleCollider
            {
                Radius =
                0.3f,
                Height = 1.8f,
                Center = Axis.Up * 0.9f,
                IsTrigger = true
            }, new MindsTraffic { walker = walker });
        return rig;
    }

    private static SceneObject Rider(Person person, GroupKind kind)
    {
        PersonRig rig = Pedestrian(person, WalkSpeed);
        SceneObject root = rig.Root;
        // Require finds the walker that Pedestrian attached, so that call has to come first.
        NPCBehaviour npc = new()
        {
            _AI = root.Require<Walker>(),
            npcAnimator = rig.Animator,
            characterGender = rig.IsFemale ? GenderType.female : GenderType.male,
            walkieTalkie = kind == GroupKind.Police ? rig.Radio : null,
        };
        npc.timerCanvas = Overhead(root, Bubbles.Patience(out npc.fillerImage), 2.1f);
        npc.emote = Overhead(root, Bubbles.Mood(out npc.emoteImage), 2.3f);
        if (VoiceOf(kind) is { } voice) root.Add(new SoundSource { Clip = voice, Spatial = true, Range = 50, Volume = 0.5f });

        // Ordinary customers and party bus guests get a choice of outfits, each an action that
        // swaps the model; the other groups keep the look they were built with.
        if (kind is GroupKind.None or GroupKind.PartyBus)
        {
            root.Attach(new CharacterMaterialDecider
            {
                materials = [.. Enumerable.Range(0, Person.OutfitCount).Select<int, Action>(outfit =>
                    () => rig.Renderer.Model = person.Outfit(outfit))],
            });
        }

        return root.With(
            npc, new VehicleEnterExitSystem { npcBehaviour = npc, animator = rig.Animator, body = root.Require<Collider>() },
            new IKControlTPS
            {
                animator = rig.Animator,
                head = rig.Head,
                rightHand = rig.RightHand,
                leftHand = rig.LeftHand,
                rightFoot = rig.RightFoot,
                leftFoot = rig.LeftFoot,
            },
            new ScannerInteracted(), new skinGlower { all_Renders = [rig.Renderer] });
    }

    /// <summary>
    /// Null means that Rider adds no sound source, which is the case for ordinary customers and the
    /// party bus's guests.
    /// </summary>
    private static SoundClip? VoiceOf(GroupKind kind) => kind switch
    {
        GroupKind.Aliens => Sounds.AlienWarble,
        GroupKind.Police or GroupKind.PartyLadies => Sounds.Chatter,
        _ => null,
    };

    /// <summary>
    /// Undoes the person's scale, so the bubble keeps its own size, while its height still grows
    /// with the body: at a scale of 3, a height of 2.1 would become 6.3.
    /// </summary>
    private static SceneObject Overhead(SceneObject person, WorldCanvas bubble, float height) =>
        person.Add(bubble.At(Axis.Up * height).Scaled(1 / Person.WorldScale));
}
