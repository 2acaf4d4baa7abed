namespace Tarnfield.Game;

/// <summary>The wash hall's own HUD hub: just the widgets that its rules show and hide, and the curtain.</summary>
public sealed class WashHud : Component
{
    private const float PaySeconds = 3;

    public Canvas curtainCanvas = null!;
    public UIDoorAnimation curtain = null!;
    public SceneObject levelUpAlert = null!, levelDownAlert = null!, pausePanel = null!;
    public Label levelUpAlertText = null!, levelDownAlertText = null!;

    /// <summary>The note of what a wash paid, and of level-up gold.</summary>
    public SceneObject payNote = null!;
    public Label payText = null!;

    /// <summary>Where the car's progress stands when there is no car to wash: what to do next.</summary>
    public SceneObject wayOut = null!;
    public Label wayOutText = null!;

    public void ShowPay(int cash, int tip, int reputation) =>
        Note($"Wash paid ${cash}  ·  tip ${tip}  ·  +{reputation} RP");

    public void ShowGold(int gold) => Note($"Level-up reward: {gold} gold");

    /// <summary>An empty bay says so, so that nobody takes the gun to a car that isn't there.</summary>
    public void ShowNoCar() => WayOut("No car is waiting: leave by the front door");

    public void ShowCarGone() => WayOut("The car is clean: leave by the front door");

    private void WayOut(string text)
    {
        wayOutText.Text = text;
        wayOut.Show();
    }

    private void Note(string text)
    {
        payText.Text = text;
        payNote.Show();
        CancelCalls(payNote.Hide);
        After(PaySeconds, payNote.Hide);
    }
}
