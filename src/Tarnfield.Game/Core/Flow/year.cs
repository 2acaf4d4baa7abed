namespace Tarnfield.Game;

/// <summary>The age gate's year picker. It shows no choice until it has been moved, so that nobody confirms a default.</summary>
public sealed class year : Component
{
    private const int First = 1900, Last = 2022;
    private const string NoChoice = "----";

    public int startingYear = 2000;
    public bool isScrolOneTime;
    public Label earlier = null!, centre = null!, later = null!;

    private float wheel;

    public void StepBack() => Step(-1);

    public void StepForward() => Step(1);

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        // A touchpad sends fractions of a notch.
        wheel -= World.Current.Input.Wheel;
        int notches = (int)wheel;
        wheel -= notches;
        if (notches != 0) Step(notches);
    }

    private void Step(int years)
    {
        isScrolOneTime = true;
        startingYear = Math.Clamp(startingYear + years, First, Last);
        Show();
    }

    private void Show()
    {
        earlier.Text = $"{(isScrolOneTime ? startingYear - 1 : startingYear)}";
        centre.Text = isScrolOneTime ? $"{startingYear}" : NoChoice;
        later.Text = $"{startingYear + 1}";
    }
}
