/*
 * Gathers a bus's riders as they reach the floor and runs their dance as one timed routine. Each
 * rider calls Join, and the one that completes the bus's loaded list starts the music and
 * everybody's dance together.
 */
namespace Tarnfield.Game;

/// <summary>The dance of one party bus, which starts when all its riders stand on their floor.</summary>
public sealed class PartyBusCombineBehavior : Component
{
    private const float ReadySeconds = 1, DanceSeconds = 30, MusicTailSeconds = 2;

    private readonly List<NPCBehaviour> partyBehaviours = [];

    public CarAndSpotManager bus = null!;

    /// <summary>
    /// Compares with the loaded list at this moment: with four riders loaded, the fourth call
    /// starts the dance.
    /// </summary>
    public void Join(NPCBehaviour dancer)
    {
        partyBehaviours.Add(dancer);
        if (partyBehaviours.Count == bus.allCharactersLoaded.Count) Run(StartDanceBehavior());
    }

    protected override void OnEnable() => partyBehaviours.Clear();

    private IEnumerable<Wait> StartDanceBehavior()
    {
        yield return Wait.Seconds(ReadySeconds);
        bus.PlayGroupSound(true);
        partyBehaviours.ForEach(dancer => dancer.Dance());
        yield return Wait.Seconds(DanceSeconds);

        foreach (NPCBehaviour dancer in partyBehaviours)
        {
            // After the first dance they go to the counter, after a later one back to the bus.
            if (bus.isFirstDance) dancer.MoveToCounter();
            else dancer.MoveToCarAfterGroupBehav();
        }

        yield return Wait.Seconds(MusicTailSeconds);
        bus.PlayGroupSound(false);
    }
}
