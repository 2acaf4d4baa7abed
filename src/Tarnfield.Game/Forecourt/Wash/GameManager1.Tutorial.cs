namespace Tarnfield.Game;

// The wash tutorial's three steps: spray, walk, look. Its mark "Tutorial" is the wash's own, apart from the station's.
public sealed partial class GameManager1
{
    public const string TutorialKey = "Tutorial";

    private const float HintDelay = 1;

    /// <summary>Moves the tutorial on from a step, if that step's hint is up.</summary>
    public void TutorialStep(int step)
    {
        // A step fires once, though the walk or look that fires it goes on while its hint fades.
        if (step <= tutorialStepFired || step >= Tutorial_Obj.Length || !Tutorial_Obj[step].IsActive) return;
        tutorialStepFired = step;
        if (Prefs.GetFlag(TutorialKey))
        {
            foreach (SceneObject hint in Tutorial_Obj) hint.Hide();
            return;
        }

        SceneObject shown = Tutorial_Obj[step];
        After(HintDelay, shown.Hide);
        if (step + 1 < Tutorial_Obj.Length)
        {
            After(HintDelay, Tutorial_Obj[step + 1].Show);
            return;
        }

        Prefs.SetFlag(TutorialKey, true);
        input.MoveForwardOnly = false;
    }

    /// <summary>Walking moves the tutorial on from its second step, and looking round from its third.</summary>
    private void WatchTutorial()
    {
        if (input.joyStick.Direction != Vector2.Zero) TutorialStep(1);
        if (input.ftf.Motion != Vector2.Zero) TutorialStep(2);
    }
}
