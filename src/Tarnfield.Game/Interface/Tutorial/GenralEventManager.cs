namespace Tarnfield.Game;

/// <summary>Locks the button that carries it during the first shift, and raises an event whenever the button appears.</summary>
public sealed class GenralEventManager : Component
{
    public readonly Signal Onenable = new();

    /// <summary>The button places a fuel order, which the first shift allows once.</summary>
    public bool useForQuickOrder;

    private bool isQDClicked;

    private Button Button => (Button)Owner;

    public void OnClickQD(bool status) => isQDClicked = status;

    protected override void OnEnable()
    {
        Button.Interactable = Progress.TutorialDone;
        Onenable.Invoke();
    }

    protected override void OnFrame()
    {
        if (useForQuickOrder && isQDClicked && !Progress.TutorialDone) Button.Interactable = false;
    }
}
