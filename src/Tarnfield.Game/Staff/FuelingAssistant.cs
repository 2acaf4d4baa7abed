namespace Tarnfield.Game;

/// <summary>The hired fuel attendant, as far as the pump and the cars know him. No scene has one yet.</summary>
public sealed class FuelingAssistant : Singleton<FuelingAssistant>
{
    /// <summary>Raised with true when he takes over the pump, and with false when he leaves it to the player.</summary>
    public static readonly Broadcast<bool> OnRoleSwitched = new();

    public static readonly Broadcast OnFuelingStart = new();

    public AssistantController assistantController = null!;
    public bool isOutOfFuel;

    /// <summary>Takes the nozzle out of the car, which closes his run.</summary>
    public void NozzlePullBack() => RefuelingManager.Instance.CheckAccuracyAndCompletion(byAssistant: true);

    public void SuccessFullFueling() => OnRoleSwitched.Raise(false);
}
