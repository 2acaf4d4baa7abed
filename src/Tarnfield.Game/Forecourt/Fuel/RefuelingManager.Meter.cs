/*
 * Draws the player's run on the meter. ShowMeter sets waitToStart, without which OnStep ignores
 * the button; from then on each poured step calls ShowLitres, and OnStep switches the prompts.
 * ResetMeter clears the state as a run opens and again after the player's hand-back.
 */
namespace Tarnfield.Game;

// The meter that the player fills by.
public sealed partial class RefuelingManager
{
    /// <summary>Leaves nothing of a run behind, not even a held button.</summary>
    public void ResetMeter()
    {
        UnPressFueling();
        (Order, currentFuelAmount, accuracy) = (default, 0, 0);
        touchHold = waitToStart = false;
        progressNeedle.LocalRotation = Turn.Euler(0, 0, NeedleRest);
        accuracyText.LocalScale = Vector3.One;
        accuracyText.Color = progressNeedleImage.Color = Color.White;
    }

    private void ShowMeter()
    {
        ui.refillMeterPopUp.Show();
        waitToStart = true;
    }

    private void ShowLitres()
    {
        // One decimal and a fixed 0, so 12.34 litres read 12.30.
        currentAmountText.Text = $"{currentFuelAmount:F1}0";
        GameManager.OnFuelFilling.Raise(currentFuelAmount);
    }

    private void PromptToHold()
    {
        tapAndHoldTxt.Show();
        if (Progress.TutorialDone || !targetNeedle.IsActive) return;
        tutorial.tapAndHoldHand.Show();
        tutorial.MeterTutorialOverlay?.Show();
    }

    private void HidePrompts()
    {
        tapAndHoldTxt.Hide();
        tutorial.tapAndHoldHand.Hide();
        tutorial.MeterTutorialOverlay?.Hide();
    }

    private void CelebrateRating()
    {
        Quaternion reached = progressNeedle.LocalRotation;
        // The value falls from 1 to 0, so the swing dies away and the needle ends where it was: at
        // 0.75 the sine is 1 and the tilt 10.5 degrees.
        progressNeedle.TweenValue(1, 0, WobbleSeconds, left =>
            progressNeedle.LocalRotation = reached * Turn.Euler(0, 0, MathF.Sin(left * Wobbles * MathF.Tau) * WobbleDegrees * left));

        accuracyText.TweenScale(RatingScale, 1).Eased(Ease.OutBounce);
        accuracyText.Color = RatingColor;
        audio.NeedleSoundPlay();
    }
}
