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

        GroupCustomersBehaviourManager spots = GroupCustomersBehaviourManager.Instance;
        switch (carAndSpotManager.groupKind)
        {
            case GroupKind.Talkers:
                yield return GoTo(spots.TalkingCircle.Children[characterIndex]);
                PlayAny("Talk", TalkVariants);
                if (!spots.TalkingCircleMusic.IsPlaying) spots.TalkingCircleMusic.Play();
                break;

            case GroupKind.Aliens:
                yield return GoTo(spots.TakeAlienSpot());
                PlayAny("Alien", AlienVariants);
                break;

            case GroupKind.Police:
                yield return GoTo(spots.SpotsOf(GroupKind.Police)[characterIndex]);
                npcAnimator.SetTrigger("LookAround");
                break;

            case GroupKind.PartyLadies:
                yield return GoTo(spots.TakePartySpot());
                Owner.Get<SoundSource>()?.Play();
                npcAnimator.SetTrigger("Dancing");
                break;

            case GroupKind.PartyBus:
                yield return GoTo(spots.DanceSpot(carAndSpotManager.Owner, characterIndex));
                npcAnimator.SetTrigger("idle");
                emote.Hide();
                carAndSpotManager.Owner.Require<PartyBusCombineBehavior>().Join(this);
                break;
        }
    }
}
