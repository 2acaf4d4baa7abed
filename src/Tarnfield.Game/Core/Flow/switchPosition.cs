namespace Tarnfield.Game;

/// <summary>Puts a player who is back from the wash or the race outside the wash bay.</summary>
public sealed class switchPosition : Component
{
    private const float AdvertDelay = 1;
    private const float HandOverSeconds = 2;

    public SceneObject OutsideWashStationPosition = null!;

    public void ResettingCarWashExitPref()
    {
        Prefs.SetFlag(ConstantsManager.CarWashExit, false);
        Prefs.SetFlag(ConstantsManager.racingScene, false);
    }

    protected override void OnStart()
    {
        if (!Prefs.GetFlag(ConstantsManager.CarWashExit) && !Prefs.GetFlag(ConstantsManager.racingScene)) return;
        Owner.MoveTo(OutsideWashStationPosition);
        GameManager.Instance.CheckIfAdvertisementTime(AdvertDelay);
        After(HandOverSeconds, ResettingCarWashExitPref);
    }
}
