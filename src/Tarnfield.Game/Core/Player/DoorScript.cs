/*
 * Turns a door each frame towards open or shut, as doorOpen says. The player toggles it through
 * DoorInteracted, while a Doormat sets enemyOpenIt for people standing on it. A door that stays
 * locked only shakes, and OnFrame leaves its rotation alone until the shake ends.
 */
namespace Tarnfield.Game;

/// <summary>A door that swings about its object, shut at a local yaw of 0.</summary>
public sealed class DoorScript : Component
{
    private const float ShakeSeconds = 0.75f, ShakeDegrees = 5, ShakesPerSecond = 2.5f;
    private const float HeldOpenSeconds = 10, AjarDegrees = 30;

    public float yOpenLimit;

    /// <summary>Degrees a tick.</summary>
    public float doorSpeed = 4;

    public string door_ID = "";
    public bool lockable, locked;

    /// <summary>Somebody other than the player has opened it; it shuts again by itself.</summary>
    public bool enemyOpenIt;

    private bool openedByPlayer;
    private Tween? shake;
    private DelayedCall? closing;

    public bool doorOpen => openedByPlayer || (enemyOpenIt && !locked);

    public void DoorInteracted()
    {
        if (lockable && Prefs.GetFlag($"{door_ID}_locked")) locked = false;
        if (lockable && locked)
        {
            shake?.Stop();
            // The sine runs through 0.75 × 2.5 = 1.875 swings and stops about 3.5 degrees off
            // centre; OnFrame then turns the door back.
            shake = Owner.TweenValue(0, ShakeSeconds, ShakeSeconds, time =>
                Owner.LocalRotation = Turn.Yaw(ShakeDegrees * MathF.Sin(time * ShakesPerSecond * MathF.Tau)));
            return;
        }

        // doorOpen is read before LetGo clears enemyOpenIt, so the player's tap shuts a door that
        // somebody else opened.
        openedByPlayer = !doorOpen;
        LetGo();
    }

    protected override void OnFrame()
    {
        if (shake is { IsRunning: true }) return;
        Quaternion goal = Turn.Yaw(doorOpen ? yOpenLimit : 0);
        if (Owner.LocalRotation != goal) Owner.LocalRotation = Turn.Towards(Owner.LocalRotation, goal, doorSpeed);
        if (enemyOpenIt && Turn.Between(Owner.LocalRotation, Quaternion.Identity) >= AjarDegrees) closing ??= After(HeldOpenSeconds, LetGo);
    }

    private void LetGo()
    {
        closing?.Stop();
        (closing, enemyOpenIt) = (null, false);
    }
}
