/*
 * Slides two doors over the screen and apart again, with pictures chosen by number. Closing and
 * opening both go through Slide, which puts the doors at their starting marks and tweens them to
 * the other end; the event or the caller's action runs when the tween completes. Enabling hides
 * the garage, race and station pictures, so the owner has to be shown before a picture is chosen.
 * The slides run in real time, so held game time doesn't stall them.
 */
namespace Tarnfield.Game;

/// <summary>The curtain of two doors behind which scenes change. It bears a picture of the place ahead.</summary>
public sealed class UIDoorAnimation : Component
{
    public const int GarageArt = 0, RaceArt = 1, StationArt = 2, WashArt = 3;

    private const float ShutSeconds = 2;

    public readonly Signal OnDoorClose = new(), OnDoorOpen = new();
    public SceneObject[] garage = [], race = [], station = [], wash = [];
    public SceneObject leftDoor = null!, rightDoor = null!;
    public float animationTime;

    /// <summary>The scene's sound board, if it has one: the loader scene's curtain slides in silence.</summary>
    private AudioManager? sounds;

    public void CloseDoor(int imageNo) => Close(imageNo, OnDoorClose.Invoke);

    public void GoBackToStation(int imgNo, Action OnAnimationComplete) => Close(imgNo, OnAnimationComplete);

    public void FromRacingToGarage(int imgNo, Action OnAnimationComplete) => Close(imgNo, OnAnimationComplete);

    public void GoToWashStation(int imgNo, Action OnAnimationComplete) => Close(imgNo, OnAnimationComplete);

    public void FromWashToGas(int imgNo, Action OnAnimationComplete)
    {
        // DisableAllImages covers the other three sets, so the wash pictures are put away here
        // before the next picture goes up.
        foreach (SceneObject picture in wash) picture.Hide();
        Close(imgNo, OnAnimationComplete);
    }

    public void GoToRaceTrack(int imageNo, Action onDoorsClosed) => Close(imageNo, () =>
    {
        onDoorsClosed();
        // The curtain stays shut for two seconds after the callback, then parts and hides its own
        // object.
        After(ShutSeconds, AfterReachingRaceTrack);
    });

    public void GoToRaceTrack(int imageNo, Action onDoorsClosed, float delay)
    {
        Place(openness: 1);
        // The tween's values are thrown away: it serves as a real-time timer while the doors wait
        // wide apart.
        Owner.TweenValue(0, 1, delay, _ => { }).InRealTime().Then(() => GoToRaceTrack(imageNo, onDoorsClosed));
    }

    public void OpenDoor(int imageNo)
    {
        ActivateTargetImage(imageNo);
        Slide(opening: true, OnDoorOpen.Invoke);
    }

    public void ComingFromRacingScene(int imgNo)
    {
        ActivateTargetImage(imgNo);
        AfterReachingRaceTrack();
    }

    public void AfterReachingRaceTrack() => Slide(opening: true, Owner.Hide);

    public void ActivateInReloadHelper(int imgNo) => ActivateTargetImage(imgNo);

    public void ActivateTargetImage(int imageNo)
    {
        // An unknown number gives an empty set, so no picture is added and the doors still move.
        SceneObject[] set = imageNo switch { GarageArt => garage, RaceArt => race, StationArt => station, WashArt => wash, _ => [] };
        foreach (SceneObject picture in set) picture.Show();
    }

    public void DisableAllImages()
    {
        foreach (SceneObject picture in garage.Concat(race).Concat(station)) picture.Hide();
    }

    protected override void OnCreate() => sounds = AudioManager.Optional;

    protected override void OnEnable() => DisableAllImages();

    private void Close(int imageNo, Action then)
    {
        ActivateTargetImage(imageNo);
        Slide(opening: false, then);
    }

    private void Slide(bool opening, Action then)
    {
        sounds?.PlayDoorSound(opening ? sounds.doorOpenSound : sounds.doorCloseSound);
        float from = opening ? 0 : 1;
        Place(from);
        Owner.TweenValue(from, 1 - from, animationTime, Place).Eased(Ease.InOutCubic).InRealTime().Then(then);
    }

    // The way out depends on the window's width, so there are no fixed marks to slide to.
    private void Place(float openness)
    {
        // Half the window's width in canvas units: 1920 pixels at 100 per unit make 9.6, so at
        // openness 0.5 each door stands 4.8 from its shut position.
        Vector3 aside = Vector3.UnitX * openness * Screen.Size.X / Canvas.PixelsPerUnit / 2;
        (leftDoor.LocalPosition, rightDoor.LocalPosition) = (-aside, aside);
    }
}
