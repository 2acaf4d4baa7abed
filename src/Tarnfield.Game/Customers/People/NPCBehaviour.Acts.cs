/*
 * Plays the part of a group's rider on foot: it walks to a spot chosen by the group's kind and
 * performs there. GroupCustomerBehaviour runs Act as the rider's errand, which replaces whatever
 * it was doing. Act ends with the rider still at its spot; MoveToCarAfterGroupBehav is what walks
 * it back.
 */
namespace Tarnfield.Game;

public sealed partial class NPCBehaviour
{
    /// <summary>Takes up the radio, or puts it away again.</summary>
    public void PickPhone() => walkieTalkie?.Shown = !walkieTalkie.Shown;

    public void GroupCustomerBehaviour()
    {
        npcAnimator.SetTrigger("idle");
        Begin(Act());
    }

    public void Dance() => PlayAny("Dance", DanceVariants);

    private IEnumerable<Wait> Act()
    {
        yield return Wait.Seconds(GatherSeconds);

        switch (carAndSpotManager.groupKind)
        {
            case GroupKind.Talkers:
                // The seat number picks the place, so the circle needs a child for each seat that
                // a talker can have.
                yield return GoTo(groups.TalkingCircle.Children[characterIndex]);
                PlayAny("Talk", TalkVariants);
                // The talkers share one music source, so a later arrival must not start it over.
                if (!groups.TalkingCircleMusic.IsPlaying) groups.TalkingCircleMusic.Play();
                break;

            case GroupKind.Aliens:
                yield return GoTo(groups.TakeAlienSpot());
                PlayAny("Alien", AlienVariants);
                break;

            case GroupKind.Police:
                yield return GoTo(groups.SpotsOf(GroupKind.Police)[characterIndex]);
                npcAnimator.SetTrigger("LookAround");
                break;

            case GroupKind.PartyLadies:
                yield return GoTo(groups.TakePartySpot());
                Owner.Get<SoundSource>()?.Play();
                npcAnimator.SetTrigger("Dancing");
                break;

            case GroupKind.PartyBus:
                yield return GoTo(groups.DanceSpot(carAndSpotManager.Owner, characterIndex));
                npcAnimator.SetTrigger("idle");
                emote.Hide();
                carAndSpotManager.Owner.Require<PartyBusCombineBehavior>().Join(this);
                break;
        }
    }
}
