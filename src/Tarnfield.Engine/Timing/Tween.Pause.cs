namespace Tarnfield.Engine;

public sealed partial class Tween
{
    /// <summary>Holds every running tween, as when the view is about to go behind a curtain and leave the scene.</summary>
    public static void PauseAll()
    {
        foreach (Tween tween in World.Current.Scheduler.Tweens)
        {
            if (tween.IsRunning) tween.IsPaused = true;
        }
    }
}
