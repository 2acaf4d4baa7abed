namespace Tarnfield.Game;

// The run button and the stamina behind it.
public sealed partial class GameManager
{
    private const float WalkSpeed = 18;
    private const float RunFactor = 1.1f;

    /// <summary>Half speed in a game that runs twice as fast feels unchanged.</summary>
    private const float BoostedWalkSpeed = 9;

    public SceneObject RunButton = null!;
    public Picture runSprite = null!;
    public float maxStamina = 10;
    public float currentStamina = 10;
    public bool ActiveRunMode;

    private Tween? staminaDrain;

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

    private void ResetRunSpeed() =>
        references._FPC.runSpeed = boosters.activated ? BoostedWalkSpeed : WalkSpeed;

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
