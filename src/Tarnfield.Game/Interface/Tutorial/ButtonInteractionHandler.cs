namespace Tarnfield.Game;

/// <summary>Keeps the button that carries it locked until the first shift is over.</summary>
public sealed class ButtonInteractionHandler : Component
{
    /// <summary>Leaves the button as it is.</summary>
    public bool stateToCheck;

    protected override void OnEnable()
    {
        if (!stateToCheck) ((Button)Owner).Interactable = Progress.TutorialDone;
    }
}
