namespace Tarnfield.Game;

/// <summary>A place that the first shift asks the player to walk to. It answers once.</summary>
public sealed class CheckPointScript : Component
{
    public readonly Signal checkEvent = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        checkEvent.Invoke();
        Owner.Hide();
        MyInputCtrl.Instance.MoveForwardOnly = false;
        TutorialHandler.Instance.OnlyHand?.Hide();
    }
}
