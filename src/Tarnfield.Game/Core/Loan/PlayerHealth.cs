/*
 * Plays out a blow once underAttack is set. OnFrame turns the flag into one KnockDown routine,
 * which takes the controls, drops the view, empties the purse and waits for the gangster to leave
 * before it gives the controls back.
 */
namespace Tarnfield.Game;

/// <summary>What the gangster's blow does: the player is knocked down, robbed, and gets up when he leaves.</summary>
public sealed class PlayerHealth : Singleton<PlayerHealth>
{
    private const float SecondsUntilFall = 2;
    private const float SecondsToGetUp = 2;

    /// <summary>Set by the gangster as he strikes.</summary>
    public bool underAttack;

    public KnockDownAnimation playerAnimation = null!;

    public void ReduceAmountAndResetPref()
    {
        // Ends the stored chase, so ActivateCallingModule won't show the gangster again on the
        // next start.
        Prefs.SetFlag(ConstantsManager.enemyChasing, false);
        EconomyManager.Instance.TakeAllCash();
        CallsManager.Instance.ResetCall();
    }

    protected override void OnFrame()
    {
        if (!underAttack) return;
        // Cleared before the routine starts, or each later frame would start another.
        underAttack = false;
        Run(KnockDown(ReferenceManager.Instance.player, ReferenceManager.Instance.mafiaDon));
    }

    private static void SetInControl(SceneObject player, bool inControl)
    {
        UIManager.Instance.ActivateFPSControl(inControl);
        player.Get<CapsuleMover>()?.Enabled = inControl;
        ReferenceManager.Instance._FPC.Enabled = inControl;
    }

    private IEnumerable<Wait> KnockDown(SceneObject player, SceneObject enemy)
    {
        player.Rotation = Turn.Facing((enemy.Position - player.Position).Flat());
        SetInControl(player, false);
        if (GasPumpScript.Optional is { grabbed: true } pump) pump.AutoUngrab();
        // Must precede the fall: it records the standing position that PlayFall and PlayGetUp move
        // from and to.
        playerAnimation.PlayStare();
        yield return Wait.Seconds(SecondsUntilFall);

        playerAnimation.PlayFall();
        ReduceAmountAndResetPref();
        MafiaDonHandling gangster = enemy.Require<MafiaDonHandling>();
        yield return Wait.Until(() => gangster.goAway);

        playerAnimation.PlayGetUp();
        // The view takes 1.6 seconds to rise, so it is level again before control returns after 2.
        yield return Wait.Seconds(SecondsToGetUp);
        SetInControl(player, true);
    }
}
