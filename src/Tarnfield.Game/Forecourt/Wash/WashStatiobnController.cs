namespace Tarnfield.Game;

/// <summary>The wash bay, as far as the traffic knows it. No scene has one yet.</summary>
public sealed class WashStatiobnController : Singleton<WashStatiobnController>
{
    /// <summary>A car is waiting to be washed.</summary>
    public bool CarArrive;

    public void OnCarArrive(int carID)
    {
        CarArrive = true;
        Prefs.SetInt("idofCarEnterInStation", carID);
    }

    public void OnCarMoveAway() => CarArrive = false;

    public void OpenWashStation() { }

    public void OpenFrontGate() { }

    public void carExitWashStation() { }
}
