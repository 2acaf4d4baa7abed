/*
 * Takes a shopper to the shelves, through the queue to the counter and back to the car.
 * MoveToCounter starts Browse, which hands over to Queue; at place 0 the order is laid out and the
 * patience starts to count. GoForToilet or the end of the patience leads to MoveToCar, and that to
 * Leave. Each of these walks is an errand that replaces the last, while the patience runs beside
 * it as a routine of its own. The stage decides what a call from outside can still change.
 */
namespace Tarnfield.Game;

public sealed partial class NPCBehaviour
{
    private enum Stage { NotShopping, ToShelf, Browsing, Queueing, Leaving }

    public void MoveToCounter()
    {
        if (!Progress.GuideShown) Owner.MoveTo(characters.shopDoorPoint);
        else ShowEmote(moods.ThinkingEmotions);

        // Read before the shopper is added, so the count is its own index.
        a = store.customerQueue.Count;
        store.customerQueue.Add(Owner);
        int rr = store.currentWaitingPointNo;
        store.currentWaitingPointNo = (rr + 1) % store.waitingPoints.Count;
        Begin(Browse(store.waitingPoints[rr]));
    }

    /// <summary>Someone ahead has left. A shopper who hasn't reached the shelves yet makes up its mind in the queue.</summary>
    public void MoveInQueueForward()
    {
        // Place 0 has nowhere to move up to. For the others, the one who left must already be out
        // of customerQueue. A shopper who is browsing only notes its new place, which Queue reads
        // later.
        if (a == 0) return;
        a = store.customerQueue.IndexOf(Owner);
        if (stage == Stage.ToShelf) Begin(Browse(store.places[a]));
        else if (stage == Stage.Queueing) Begin(Queue());
    }

    /// <summary>Starts the patience running again from where it stood.</summary>
    public void StartTimer()
    {
        timerCo?.Stop();
        if (stage == Stage.Queueing) timerCo = Run(CountPatience());
    }

    public void StopTimerCo()
    {
        timerCo?.Stop();
        timerCanvas.Hide();
    }

    /// <summary>The checkout has closed, with the order served or not.</summary>
    public void GoForToilet(bool Movestatus) => MoveToCar(Movestatus, isTimeUp: false);

    private IEnumerable<Wait> Browse(SceneObject point)
    {
        stage = Stage.ToShelf;
        yield return GoTo(point);

        stage = Stage.Browsing;
        // Counted after arrival, so a Browse that is restarted on the way isn't counted twice.
        // Once the total reaches 4, a shopper keeps the waitTime it has.
        if (counter.TotalWaitIncreased < PatientShoppers)
        {
            waitTime = counter.increaseWait;
            counter.TotalWaitIncreased++;
        }

        npcAnimator.SetTrigger("idle");
        yield return Wait.Seconds(BrowseSeconds);
        npcAnimator.SetTrigger("PickItem");
        emote.Hide();
        yield return Wait.Seconds(PickSeconds);
        GenerateOrder(false, null);
        Begin(Queue());
    }

    private IEnumerable<Wait> Queue()
    {
        stage = Stage.Queueing;
        yield return GoTo(store.places[a]);

        PlayAny("idle", IdleVariants);
        if (a > 0) yield break;
        counter.currentShopper = Owner;
        // This must come before the order is laid out, which starts the timer from initTime.
        initTime = 0;
        GenerateOrderOnTable();
    }

    /// <summary>Counts in real seconds, so that a booster doesn't shorten it.</summary>
    private IEnumerable<Wait> CountPatience()
    {
        if (!timerCanvas.Shown) isAnimationChanged = false;
        timerCanvas.Show();
        while (true)
        {
            fillerImage.Fill = 1 - initTime / waitTime;
            yield return Wait.RealSeconds(1);
            // With a wait of 60 this comes at 30. The flag keeps it from repeating while
            // deactivateWaitTimer holds initTime there.
            if (initTime == waitTime / 2 && !isAnimationChanged) ShowImpatience();
            if (initTime >= waitTime) break;
            if (!game.deactivateWaitTimer) initTime++;
        }

        PointAtShopper(false);
        MoveToCar(satisfied: false, isTimeUp: true);
    }

    private void ShowImpatience()
    {
        isAnimationChanged = true;
        PlayAny("idleH", ImpatientVariants);
        sounds.PlayIdleSound(Owner.Get<SoundSource>(), (int)characterGender);
    }

    private void MoveToCar(bool satisfied, bool isTimeUp)
    {
        // The checkout and the timer can both end a visit; the first one wins, so the visit is
        // counted once.
        if (stage == Stage.Leaving) return;
        stage = Stage.Leaving;
        StopTimerCo();
        counter.currentShopper = null;
        counter.ison = false;
        counter.scannerInteractObj.Hide();
        counter.scanMachine.Require<GlowingMaterial_Setting>().Remove_Glowing();
        Owner.Tagged(Tags.Npc, Layers.People);
        instructions.DisapperInstruction();

        Begin(Leave(satisfied));
        React(satisfied, isTimeUp);
        // The store itself is told only in Leave, ReactSeconds later.
        OnCustomerLeave.Raise();
    }

    private void React(bool satisfied, bool isTimeUp)
    {
        if (satisfied)
        {
            ShowEmote(moods.HappyEmotions);
            sounds.PlayHappySound(Owner.Get<SoundSource>(), (int)characterGender);
            PlayAny("thanks", ThanksVariants);
            return;
        }

        ShowEmote(isTimeUp ? moods.AngryEmotions : moods.SadEmotions);
        sounds.PlayAngrySound(Owner.Get<SoundSource>(), (int)characterGender);
        if (!isTimeUp) PlayAny("angry", AngryVariants);
    }

    private IEnumerable<Wait> Leave(bool satisfied)
    {
        yield return Wait.Seconds(ReactSeconds);
        DestroyProducts();
        if (satisfied) CountServed();
        else CountMissed();

        // Both branches stop this very errand, so no yield may come before CustomerLeft, or the
        // store would not be told.
        if (carAndSpotManager is { isPartyBus: true, isFirstDance: false }) GroupCustomerBehaviour();
        else MoveToCarAfterGroupBehav();
        store.CustomerLeft(Owner);
    }

    private static void CountServed()
    {
        // The flag is read before it is set, so the first sale passes false and later ones true.
        Tally.Served(ConstantsManager.shopServed, CustomerStatusEnum.ShopServed, report: Prefs.GetFlag(FirstServedKey));
        Prefs.SetFlag(FirstServedKey, true);
    }

    private void CountMissed()
    {
        WaitingHint.LowStock.Show();
        audio.DeductRPSoundPlay();
        // An amount of 25 costs 10, and one of 4 costs 4.
        reputation.UpdateRP(-Math.Min(reputation.shopCustRPAmount, MostReputationLost), false, false, false);
        Tally.Missed(CustomerStatusEnum.ShopMissed);
    }

    private void UpdateInstruction()
    {
        if (stage == Stage.ToShelf && Progress.TutorialDone && Progress.GuideShown) WaitingHint.Shop.Show();
    }
}
