namespace Tarnfield.Game;

// What looking at things does during the guided first shift.
public sealed partial class RaycastModule
{
    private void Guide(string tag)
    {
        // The ray reaches the pump before the player reaches its checkpoint, where the lesson in looking begins.
        if (tutorial is not { pumpCheckpoint.Shown: false } guide) return;
        switch (tag)
        {
            case Tags.Computer when fuelGuide is { tutorialIndexer: 0 }:
                holdsPlayerAtComputer = true;
                guide.touchInputImage.Hide();
                input.StopPlayer();
                break;
            case Tags.Scanner:
                EndLookLesson(guide);
                guide.actionBtnClickHighlight.Show();
                break;
            case Tags.Pump when TakePumpHint():
                pump!.pumpHandle.GetInChildren<GlowingMaterial_Setting>()?.Add_Glowing();
                EndLookLesson(guide);
                guide.actionBtnClickHighlight.Show();
                hints.ShowTutorialInst("Click Action button to grab gas nozzle. ");
                break;
            case Tags.FuelCork:
                pump!.HandSprite?.Hide();
                EndLookLesson(guide);
                if (capHighlightsLeft-- > 0) guide.actionBtnClickHighlight.Show();
                break;
        }
    }

    /// <summary>A player who is stopped in mid-stride can come to rest looking past the computer, and couldn't look back.</summary>
    private void ReleaseIfPastComputer()
    {
        if (!holdsPlayerAtComputer || Target?.Tag == Tags.Computer) return;
        holdsPlayerAtComputer = false;
        if (fuelGuide!.tutorialIndexer == 0) input.StopInput = false;
    }

    private bool TakePumpHint()
    {
        if (firstPumpHintDue && !Progress.ShelfStageDone) firstPumpHintDue = false;
        else if (secondPumpHintDue && ConstantsManager.tutorialSecondFuel) secondPumpHintDue = false;
        else return false;
        return true;
    }

    /// <summary>The player has found the target, so the drag overlay gives way to the ordinary controls.</summary>
    private static void EndLookLesson(TutorialHandler guide)
    {
        if (guide.FpsUIGroup is { } controls) (controls.Alpha, controls.Interactable, controls.BlocksPointer) = (1, true, true);
        if (guide.boosterUiGroup is { } booster) (booster.Alpha, booster.Interactable) = (1, true);
        guide.touchHighlight.Hide();
        guide.touchInputImage.Reset();
        guide.touchInputImage.Hide();
    }
}
