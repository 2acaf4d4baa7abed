/*
 * Follows the loan through its phone calls: when the first ring comes, how a ring is answered,
 * what repaying does to it and what a missed threat costs. Most tests call OnDayChangedCallCheck
 * to make a ring due, wait for isUncleCalling and then answer or ignore it. The message of the
 * next call is kept in the saved values, so a test can start at any stage by writing it there, and
 * reads it back to see how far the calls have moved on.
 */
using static Tarnfield.Game.Tests.EconomyPlay;

namespace Tarnfield.Game.Tests;

public class LoanTests
{
    private static CallsManager Calls => CallsManager.Instance;

    /// <summary>
    /// Read anew at each use, because answering or missing a call moves the stored number on.
    /// </summary>
    private static CallMessage Next => (CallMessage)Prefs.GetInt(CallsManager.callNumberStr);

    [Fact]
    public void The_loan_opens_with_the_first_ring_and_paying_keeps_what_was_earned_meanwhile_up_to_what_is_owed()
    {
        using PlayedGame game = Quiet(cash: 200, owed: 30);
        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Market"));
        Assert.False(game.Player.CanClick("Loan"));

        Prefs.SetFlag(ConstantsManager.phoneRingOnce, true);
        game.Player.Until(() => game.Player.CanClick("Loan"));
        game.Player.Click("Loan");
        game.Player.Click("+$50");
        // The cash arrives between choosing the step and paying, so the payment must be taken from
        // the current cash and not from the amount seen when the step was chosen. The step of 50
        // is cut to the 30 owed: 200 + 1000 - 30 = 1170.
        EconomyManager.Instance.AddCash(1000);
        game.Player.Click("Pay");
        Assert.Equal((1170, 0, true), (game.Cash, LoanManager.Owed, LoanManager.IsRepaid));
    }

    [Fact]
    public void The_first_ring_comes_135_seconds_after_the_first_shift_and_opens_the_loan()
    {
        using PlayedGame game = Play.Fresh();
        float? shiftOver = null;
        // The null-coalescing assignment keeps the time of the first tick on which the tutorial is
        // done and ignores the later ones. One second either way is allowed for the length of the
        // ticks.
        game.Ticked += () => shiftOver ??= Progress.TutorialDone ? Time.Now : null;
        game.Player.FirstShift();
        game.Player.Until(() => Calls.isUncleCalling, 150);
        Assert.InRange(Time.Now - shiftOver!.Value, 134, 136);
        Assert.Equal(CallMessage.Reminder, Next);

        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Loan"));
    }

    [Fact]
    public void Answering_at_the_booth_ends_every_pending_ring()
    {
        using PlayedGame game = Quiet();
        Calls.OnDayChangedCallCheck();
        game.Player.Walk("Phone booth");
        game.Player.Aim("Phone booth");
        // A second check is made while the ring of the first is still pending. Answering one call
        // has to cancel both, or the player would be rung again for a message already heard.
        Calls.OnDayChangedCallCheck();
        game.Player.Until(() => Calls.isUncleCalling, 95);
        game.Player.Wait(0.2f);
        game.Player.Key(Key.E);
        game.Player.Until("you owe me $5000");
        game.Player.Until(() => game.Player.CanClick("OK"));
        game.Player.Click("OK");

        // Waits far longer than the 95 seconds within which a ring comes, so a leftover one would
        // be noticed. The stored message has moved on by one step.
        Assert.False(game.Player.Await(() => Calls.isUncleCalling, 340));
        Assert.Equal(CallMessage.SecondReminder, Next);
    }

    [Fact]
    public void The_phone_icon_answers_a_ring_from_anywhere()
    {
        using PlayedGame game = Quiet();
        Calls.OnDayChangedCallCheck();
        game.Player.Until(() => Calls.isUncleCalling, 95);
        game.Player.Key(Key.P);
        game.Player.Until("you owe me $5000");
        Assert.False(Calls.call3DSource.IsPlaying);
    }

    [Fact]
    public void Repaying_during_a_ring_silences_it_and_the_paid_off_message_waits_to_be_read()
    {
        using PlayedGame game = Quiet(owed: 10);
        Calls.OnDayChangedCallCheck();
        game.Player.Until(() => Calls.isUncleCalling, 95);
        // Only 10 is owed, so this one payment clears the loan while the phone is ringing.
        LoanManager.Instance.PayLoanAsReward();
        Assert.Equal((false, false), (Calls.isUncleCalling, Calls.call3DSource.IsPlaying));

        Calls.OnDayChangedCallCheck();
        // The ring with the good news is left unanswered until it is over. The message must not be
        // lost by that: the next day's call still brings it.
        game.Player.Wait(335);
        Calls.OnDayChangedCallCheck();
        game.Player.Until(() => Calls.isUncleCalling, 95);
        Calls.CallPicked();
        game.Player.Until(() => game.Player.CanClick("OK"));
        Assert.True(game.Player.Sees("Paid in full"));
        game.Player.Click("OK");

        // Once the message has been read there is nothing left to say, so a further day must bring
        // no ring.
        Calls.OnDayChangedCallCheck();
        Assert.False(game.Player.Await(() => Calls.isUncleCalling, 95));
    }

    [Fact]
    public void A_missed_threat_brings_the_gangster_who_takes_all_the_cash()
    {
        using PlayedGame game = Quiet(cash: 700, prefs: saved => saved.Set(CallsManager.callNumberStr, (int)CallMessage.Threat));
        Calls.OnDayChangedCallCheck();
        // The time allowed covers the wait for the ring, the ring going unanswered and the
        // gangster's arrival.
        game.Player.Until(() => game.Cash == 0, 420);
        Assert.Equal((CallMessage.SecondReminder, false), (Next, Prefs.GetFlag(ConstantsManager.enemyChasing)));

        game.Player.Until(() => game.Player.CanClick("Understood"));
        game.Player.Click("Understood");
        // The scene takes the controls away from the player, so both the walking and its on-screen
        // controls must be back afterwards.
        game.Player.Until(() => ReferenceManager.Instance._FPC.Enabled && UIManager.Instance.FPSControl.Shown);
    }
}
