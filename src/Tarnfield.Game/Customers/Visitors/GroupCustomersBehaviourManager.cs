namespace Tarnfield.Game;

/// <summary>The spots on the forecourt at which groups put on their acts.</summary>
public sealed class GroupCustomersBehaviourManager : Singleton<GroupCustomersBehaviourManager>
{
    /// <summary>How far south of its bus a dance floor lies.</summary>
    public const float DanceFloorOffset = 35;

    /// <summary>By <see cref="GroupKind"/>: the parents of its spots. The talkers' spots are in circles, each with its music.</summary>
    public IReadOnlyList<SceneObject> behaviourWaypoints = [];

    private readonly List<SceneObject> alienList = [];
    private readonly List<SceneObject> partyList = [];
    private int arbiContainerIndex;

    public SceneObject TalkingCircle => SpotsOf(GroupKind.Talkers)[arbiContainerIndex];

    public SoundSource TalkingCircleMusic => TalkingCircle.Require<SoundSource>();

    public IReadOnlyList<SceneObject> SpotsOf(GroupKind kind) => behaviourWaypoints[(int)kind].Children;

    public void ShuffleArbiWaypoints() => arbiContainerIndex = Rng.Rules.Range(0, SpotsOf(GroupKind.Talkers).Count);

    public void ShuffleAlienWaypoints() => Refill(alienList, GroupKind.Aliens);

    public void ShufflePartyWaypoints() => Refill(partyList, GroupKind.PartyLadies);

    public SceneObject TakeAlienSpot() => TakeAny(alienList);

    public SceneObject TakePartySpot() => TakeAny(partyList);

    /// <summary>A rider's place on the floor of its own bus. The scene's floor is only the pattern.</summary>
    public Spot DanceSpot(SceneObject bus, int partyID)
    {
        SceneObject place = SpotsOf(GroupKind.PartyBus)[partyID];
        return new Spot(bus.Position.Flat() - Vector3.UnitZ * DanceFloorOffset + place.LocalPosition, place.Yaw);
    }

    private static SceneObject TakeAny(List<SceneObject> free)
    {
        SceneObject spot = Rng.Rules.Pick(free);
        free.Remove(spot);
        return spot;
    }

    private void Refill(List<SceneObject> free, GroupKind kind)
    {
        free.Clear();
        free.AddRange(SpotsOf(kind));
    }
}
