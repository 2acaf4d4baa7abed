/*
 * Raises the walking speed while the run mode is on, and lets a once-a-second routine drain
 * stamina during a run and restore it otherwise, ending the run at zero.
 */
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

        ActiveRunMode = input.ForwardRunning = true;
        references._FPC.runSpeed *= RunFactor;
        runSprite.Fill = currentStamina / maxStamina;
    }

    public void PlayerStop()
    {
        ActiveRunMode = input.ForwardRunning = false;
        ResetRunSpeed();
    }

    public void ChangeState()
    {
        if (ActiveRunMode) PlayerStop();
    }

    /// <summary>
    /// Sets a fixed speed instead of dividing the factor out again, so repeated runs can't
    /// compound: 18 goes to 19.8 and back to 18.
    /// </summary>
    private void ResetRunSpeed() =>
        references._FPC.runSpeed = boosters.activated ? BoostedWalkSpeed : WalkSpeed;

    private IEnumerable<Wait> KeepStamina()
    {
        currentStamina = maxStamina;
        while (true)
        {
            yield return Wait.Seconds(1);
            // The last second's tween must end first, or it could go on moving the bar after the
            // fill is set to 0.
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
