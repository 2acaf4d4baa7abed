/*
 * Seats the riders for a visit, lets them out and calls them back. A count of riders outside ties
 * this to the rest of the car: each exit raises it, each return lowers it, and the last return
 * decides how the car leaves. Groups get out at the pump during their wait, while riders of a
 * parking car get out in the bay. What they do outside depends on the kind of group.
 */
namespace Tarnfield.Game;

public sealed partial class CarAndSpotManager
{
    public bool isGroupCustomer => groupKind != GroupKind.None;

    public bool isPartyBus => groupKind == GroupKind.PartyBus;

    public void PlayGroupSound(bool status)
    {
        if (groupAudioSource is null) return;
        groupAudioSource.Loop = isPartyBus;
        if (status) groupAudioSource.Play();
        else groupAudioSource.Stop();
    }

    /// <inheritdoc />
    public override void CountRiderBack()
    {
        // With three out, two returns bring the count to 1 and change nothing; the third brings it
        // to 0 and goes on.
        if (--RidersOutside > 0) return;
        drivingCharacter.Require<IKControlTPS>().ikActive = false;
        // At most one branch runs. If none applies, as when a group is back before its patience
        // ends, the car stays and its timer goes on.
        if (vehicleParked)
        {
            PlayGroupSound(false);
            MoveFromParking();
        }
        else if (moveNormalAway)
        {
            LeaveServed();
        }
        else if (pauseWaitTime && !fuellingBegan)
        {
            MoveInAnger();
        }
    }

    /// <summary>
    /// Ends the riders of a visit that is over. A pooled car forgets them at once: it would otherwise keep every one of
    /// them, and what they hold, alive until its next visit.
    /// </summary>
    public void DismissRiders()
    {
        allCharactersLoaded.ForEach(CharacterManager.CheckCharactersOnDestroy);
        allCharactersLoaded.Clear();
        foreach (VehicleManagerDetails seat in VMDetails) seat.exitGroundPos.Require<DetectingCarDriver>().Release();
    }

    private void SeatRiders()
    {
        (RidersOutside, RidersRecalled, isOutSiderCop) = (0, false, false);
        // Half of the party buses dance first.
        isFirstDance = isPartyBus && Rng.Rules.Chance(0.5f);
        allCharactersLoaded.Clear();

        int fewest = groupKind switch { GroupKind.Talkers => 2, GroupKind.Aliens => 3, GroupKind.PartyBus => 4, _ => 1 };
        // A kind's minimum can exceed the seats there are, so the draw is capped: a low-end device
        // keeps one seat, though Aliens ask for at least 3. Until the tutorial is done a car
        // carries one rider.
        int riders = Progress.TutorialDone ? Math.Min(VMDetails.Count, Rng.Rules.Range(fewest, VMDetails.Count + 1)) : 1;
        for (int seat = 0; seat < riders; seat++)
        {
            SceneObject rider = isGroupCustomer
                ? characters.SpawnCharacter(VMDetails[seat].sitPos, Owner, groupKind)
                : characters.SpawnCharacter(VMDetails[seat].sitPos, Owner, RandomChar: false);
            allCharactersLoaded.Add(rider);
            rider.Require<VehicleEnterExitSystem>().TakeSeat(this, seat);
            // Seat 0 is the driver, so this rider alone holds the wheel and pedals.
            if (seat == 0) rider.Require<IKControlTPS>().HoldOn(rightSteerIK, leftSteerIK, rightFootIK, leftFootIK);
        }
    }

    private void CharactersExitingCar()
    {
        if (!isPartyBus) PlayGroupSound(true);
        switch (groupKind)
        {
            case GroupKind.Talkers:
                groups.ShuffleArbiWaypoints();
                break;
            case GroupKind.Aliens:
                groups.ShuffleAlienWaypoints();
                allCharactersLoaded.ForEach(alien => alien.Get<SoundSource>()?.Play());
                break;
            case GroupKind.PartyLadies:
                groups.ShufflePartyWaypoints();
                break;
            case GroupKind.Police:
                // One chance in the number of riders: with four aboard an officer gets out a
                // quarter of the time, with one every time. Otherwise nobody leaves, and the car
                // counts as full throughout.
                if (Rng.Rules.Range(0, allCharactersLoaded.Count) == 0) SendOfficerOut(allCharactersLoaded[0]);
                return;
        }

        allCharactersLoaded.ForEach(LetOut);
    }

    private void SendOfficerOut(SceneObject officer)
    {
        // RecallRiders reads this to call PickPhone on the same officer again.
        isOutSiderCop = true;
        LetOut(officer);
        officer.Require<NPCBehaviour>().PickPhone();
        officer.Get<SoundSource>()?.Play();
    }

    private void LetOut(SceneObject rider)
    {
        // Counted before the exit begins, so the car already knows it must wait for this rider.
        RidersOutside++;
        rider.Require<VehicleEnterExitSystem>().ExitVehicle();
    }

    private void RecallRiders()
    {
        // Both the group's timetable and the start of fuelling call this, and the flag lets just
        // the first call through.
        if (!isGroupCustomer || RidersRecalled) return;
        RidersRecalled = true;
        if (isOutSiderCop) allCharactersLoaded[0].Require<NPCBehaviour>().PickPhone();
        foreach (SceneObject rider in allCharactersLoaded)
        {
            // A rider still climbing out is skipped here and turns back because of RidersRecalled.
            if (rider.Require<VehicleEnterExitSystem>().IsOnFoot) rider.Require<NPCBehaviour>().MoveToCarAfterGroupBehav();
        }

        StopGroupCustomerMusic();
    }

    private void StopGroupCustomerMusic()
    {
        // This music belongs to the shared groups manager, so a car switched off before its recall
        // leaves it alone.
        if (groupKind == GroupKind.Talkers && RidersRecalled && IsLive) groups.TalkingCircleMusic.Stop();
        foreach (SceneObject rider in allCharactersLoaded) rider.Get<SoundSource>()?.Stop();
    }
}
