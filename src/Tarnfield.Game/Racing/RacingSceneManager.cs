namespace Tarnfield.Game;

/// <summary>
/// Moves the race scene between its garage, its track, a fresh garage and the station, always behind the curtain, and keeps
/// the race's price and the chosen car.
/// </summary>
public sealed class RacingSceneManager : Singleton<RacingSceneManager>
{
    public const string SceneName = "RacingTrack";
    public const string LogoTutorialKey = "logoTutorialPoint";

    /// <summary>Real seconds for which the curtain stays out of sight before it closes over the track's picture.</summary>
    private const float DoorDelay = 2;

    public RaceManager raceManager = null!;
    public int currentSelectedPlayer;
    public int racePrice;
    public SceneObject selectionCamera = null!, garage = null!, gameplayCamera = null!, raceEnv = null!;

    /// <summary>For each car: the follow camera's height, then its distance.</summary>
    public Vector2[] camera_HeightAndDistance = [];

    public bool isRaceTutorialStarted;

    /// <summary>Seconds for which the notice that station info waits for the garage stays.</summary>
    public float fpAlertDelayTime = 5;

    private RacingSceneUiManager ui = null!;
    private AudioManager sounds = null!;
    private RacePurse purse = null!;

    private UIDoorAnimation Curtain => ui.doorCanvas.Require<UIDoorAnimation>();

    protected override void OnCreate()
    {
        ui = RacingSceneUiManager.Instance;
        sounds = AudioManager.Instance;
        purse = RacePurse.Instance;
    }

    protected override void OnStart()
    {
        ui.doorCanvas.Show();
        Curtain.OpenDoor(UIDoorAnimation.GarageArt);
    }

    /// <summary>From the garage to the track, or to the track again for a retry.</summary>
    public void GoToRaceTrack()
    {
        ui.doorCanvas.Show();
        Curtain.GoToRaceTrack(UIDoorAnimation.RaceArt, OnDoorsClosed, DoorDelay);
    }

    private void OnDoorsClosed()
    {
        ui.LevelEndPanel(false, 0);
        foreach (SceneObject car in raceManager.playerCars) car.Hide();
        foreach (SceneObject rival in raceManager.aiCars)
        {
            ArcadeCarController kit = rival.Require<ArcadeCarController>();
            (kit.engineRunning, kit.canControl) = (false, false);
            rival.Hide();
        }

        raceManager.LoadingAllRacingAssets();
    }

    public void UpdateCameraAttributes()
    {
        FollowCamera follow = gameplayCamera.Require<FollowCamera>();
        Vector2 place = camera_HeightAndDistance[Math.Clamp(currentSelectedPlayer, 0, camera_HeightAndDistance.Length - 1)];
        (follow.height, follow.distance) = (place.X, place.Y);
        follow.Snap();
    }

    /// <summary>Pays a race's reward and, after a while, brings back a fresh garage.</summary>
    public void ReloadingRaceSceneToGarage(float reward, float time)
    {
        if (reward > 0) purse.UpdateRacingGOLD((int)reward);
        After(time, ReloadingSceneToGarage);
    }

    public void ReloadingSceneToGarage()
    {
        ui.doorCanvas.Show();
        Curtain.FromRacingToGarage(UIDoorAnimation.GarageArt, () => ScenesLoader.Instance.ChangeScene(SceneName, false));
    }

    /// <summary>The garage's back button.</summary>
    public void OnClickBackBtn()
    {
        TarnfieldAdsManager.Optional?.CheckIfAdvertisementTime(0);
        if (Prefs.GetInt(LogoTutorialKey) == 0) Prefs.SetInt(LogoTutorialKey, 1);
        sounds.ButtonClickPlay();
        Analytics_Mediator.Optional?.SendEvent("Garage_Back_Clicked");
        ui.doorCanvas.Show();
        Curtain.GoBackToStation(UIDoorAnimation.StationArt, GoBackToStation);
    }

    /// <summary>Runs the start, and the end once the notice's time is up.</summary>
    public void ActivateFPAlertPanel(Action onStart, Action onEnd)
    {
        onStart();
        After(fpAlertDelayTime, onEnd);
    }

    public void GoBackToStation()
    {
        Prefs.SetFlag(ConstantsManager.racingScene, true);
        Prefs.SetFlag(ConstantsManager.doorAnim, true);
        ScenesLoader.Instance.ChangeScene(ScenesLoader.Station, false);
    }
}
