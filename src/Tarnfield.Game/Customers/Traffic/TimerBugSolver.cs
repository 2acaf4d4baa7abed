namespace Tarnfield.Game;

/// <summary>Freezes every customer's patience while something else has the player's attention.</summary>
public sealed class TimerBugSolver : Component
{
    protected override void OnFrame() =>
        GameManager.Instance.deactivateWaitTimer = !Progress.GuideShown
            || TankerArrivedFlow.Optional is { TankerArriveFlow: true }
            || CallsManager.Optional is { isUncleCalling: true }
            || ShopModule.Instance.isActiveScanner
            || GameManager.Instance.computerOpen;
}
