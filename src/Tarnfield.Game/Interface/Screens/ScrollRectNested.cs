namespace Tarnfield.Game;

/// <summary>Lets two held arrows run its scroll view from end to end in a second. Increasing is rightwards, or upwards.</summary>
public sealed class ScrollRectNested : Component
{
    private bool moveUpSlider;
    private bool moveDownSlider;

    private ScrollView View => (ScrollView)Owner;

    public void IncreaseSliderValueDown() => moveUpSlider = true;

    public void IncreaseSliderValueUp() => moveUpSlider = false;

    public void DecreaseSliderValueDown() => moveDownSlider = true;

    public void DecreaseSliderValueUp() => moveDownSlider = false;

    protected override void OnFrame()
    {
        if (moveUpSlider || moveDownSlider) View.Progress += moveUpSlider == View.IsHorizontal ? Time.Delta : -Time.Delta;
    }
}
