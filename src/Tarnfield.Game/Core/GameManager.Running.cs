namespace Tarnfield.Game;

// The run button and the stamina behind it.
public sealed partial class GameManager
{
    /// <summary>Turns the run mode on or off.</summary>
    public void PlayerRun()
    {
        if (ActiveRunMode)
        {
            PlayerStop();
            return;
        }

        ActiveRunMode = MyInputCtrl.Instance.ForwardRunning = true;
        ReferenceManager.Instance._FPC.runSpeed *= RunFactor;
        runSprite.Fill = currentStamina / maxStamina;
    }

    public void PlayerStop()
    {
        ActiveRunMode = MyInputCtrl.Instance.ForwardRunning = false;
        ResetRunSpeed();
    }

    public void ChangeState()
    {
        if (ActiveRunMode) PlayerStop();
    }

    private static void ResetRunSpeed() =>
        ReferenceManager.Instance._FPC.runSpeed = GameBoosterManager.Optional is { activated: true } ? BoostedWalkSpeed : WalkSpeed;

    private IEnumerable<Wait> KeepStamina()
    {
        currentStamina = maxStamina;
        while (true)
        {
            yield return Wait.Seconds(1);
            staminaDrain?.Stop();
            if (ActiveRunMode)
            {
                staminaDrain = runSprite.TweenFill(currentStamina / maxStamina, 1);
                currentStamina = Math.Max(0, currentStamina - 1);
                if (currentStamina == 0) PlayerStop();
            }
            else
            {
                runSprite.Fill = 0;
                currentStamina = Math.Min(maxStamina, currentStamina + 1);
            }
        }
    }
}
