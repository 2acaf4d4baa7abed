namespace Tarnfield.Game;

/// <summary>Lets a scene wire something to a tagged collider entering a trigger.</summary>
public sealed class OnTriggerPointActivation : Component
{
    public readonly Signal functionToCall = new();
    public string targetTag = Tags.Player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == targetTag) functionToCall.Invoke();
    }
}
