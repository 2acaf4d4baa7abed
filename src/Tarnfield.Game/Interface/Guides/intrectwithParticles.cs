/*
 * Trigger callbacks hide Pacticles around a player or assistant and show it when the player
 * leaves; the player's entry also fires OpenStation once TutorialDone is set.
 */
namespace Tarnfield.Game;

/// <summary>The marker of a place to stand, which goes out while somebody stands there.</summary>
public sealed class intrectwithParticles : Component
{
    public readonly Signal OpenStation = new();
    public SceneObject Pacticles = null!;

    private static bool Reacts => Progress.TutorialDone || Progress.ShelfStageDone;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || !Progress.TutorialDone) return;
        OpenStation.Invoke();
        Pacticles.Hide();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The two tags form one pattern, so Reacts gates both.
        if (other.Owner.Tag is Tags.Player or Tags.Assistant && Reacts) Pacticles.Hide();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // An assistant's exit does not bring the marker back.
        if (other.Owner.Tag == Tags.Player && Reacts) Pacticles.Show();
    }
}
