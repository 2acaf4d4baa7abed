/*
 * Switches the screen between its usual panels and a celebration. ActivateCinematic hides the
 * listed panels and canvases and sets off the fireworks at one podium; DeActivateCinematic undoes
 * that, and also runs when OnClosingCarUnlockPanel is raised.
 */
namespace Tarnfield.Game;

/// <summary>The celebration of a fully upgraded car: the garage's panels fade, fireworks burst at its podium, a panel slides in.</summary>
public sealed class CinematicManager : Component
{
    public SceneObject cinematicPanel = null!, fireworksParticle = null!;
    public SceneObject[] particlesPos = [];
    public Group[] otherPanels = [];
    public Canvas[] otherCanvases = [];

    protected override void OnEnable() => Listen(CarUnlockTextPanel.OnClosingCarUnlockPanel, DeActivateCinematic);

    public void ActivateCinematic(int currentPlayerIndex)
    {
        foreach (Group panel in otherPanels) (panel.Alpha, panel.Interactable) = (0, false);
        foreach (Canvas canvas in otherCanvases) canvas.Enabled = false;
        cinematicPanel.Show();
        // The clamp keeps a stray index on a podium: with 4 entries, 7 becomes 3 and -1 becomes 0.
        // An empty array makes Math.Clamp throw.
        fireworksParticle.MoveTo(particlesPos[Math.Clamp(currentPlayerIndex, 0, particlesPos.Length - 1)]);
        fireworksParticle.Show();
    }

    public void DeActivateCinematic()
    {
        foreach (Group panel in otherPanels) (panel.Alpha, panel.Interactable) = (1, true);
        foreach (Canvas canvas in otherCanvases) canvas.Enabled = true;
        fireworksParticle.MoveTo(particlesPos[0]);
        fireworksParticle.Hide();
    }
}
