namespace Tarnfield.Game;

/// <summary>
/// While its panel, the store or the achievements, is open, a camera over the forecourt takes the place of the player's view.
/// </summary>
public sealed class switchCamera : Component
{
    public Camera camera = null!;

    private bool stopwaittimer;
    private GameManager game = null!;
    private ReferenceManager references = null!;

    protected override void OnCreate() => (game, references) = (GameManager.Instance, ReferenceManager.Instance);

    protected override void OnEnable()
    {
        // Before the first shift is over only the guide may open it.
        if (!Progress.GuideShown)
        {
            if (!game.StoreClick && !game.achievementClick) Owner.Hide();
            return;
        }

        camera.Enabled = true;
        references._FPC.Enabled = false;
        game.MainCamera.Require<Camera>().Enabled = false;

        // Customers keep losing patience while the player shops.
        stopwaittimer = game.deactivateWaitTimer;
        game.deactivateWaitTimer = false;
    }

    protected override void OnDisable()
    {
        if (!Progress.GuideShown)
        {
            game.StoreClick = game.achievementClick = false;
            return;
        }

        game.deactivateWaitTimer = stopwaittimer;
        camera.Enabled = false;
        references._FPC.Enabled = true;
        game.MainCamera.Require<Camera>().Enabled = true;
    }
}
