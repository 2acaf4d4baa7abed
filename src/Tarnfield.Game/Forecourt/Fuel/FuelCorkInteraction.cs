namespace Tarnfield.Game;

/// <summary>A customer car's fuel cap.</summary>
public sealed class FuelCorkInteraction : Component
{
    /// <summary>Raised when the player or the attendant offers it the nozzle. The car listens.</summary>
    public readonly Signal _corkEvent = new();

    /// <summary>The car that it belongs to.</summary>
    public CarAndSpotManager? _CSM => Owner.GetInParents<CarAndSpotManager>();

    /// <summary>Raises the event for the last time for its present listeners.</summary>
    public void FuelCorkInteracted()
    {
        if (!Progress.TutorialDone) TutorialHandler.Instance.touchInputImage.Show();
        _corkEvent.Invoke();
        _corkEvent.RemoveAllListeners();
    }
}
