/*
 * Builds three separate overlays: the notice for a player without a nozzle, the advert retry panel
 * and the door curtain. Each is returned hidden, or on a canvas whose panel is hidden, for the
 * caller to place and show.
 */
namespace Tarnfield.Content;

/// <summary>The no-nozzle popup, the advert retry panel and the door curtain.</summary>
public static class PlayerPopups
{
    public static Dialog NoNozzle(ReferenceManager references)
    {
        Dialog dialog = new("Empty hands") { new Picture(Icons.Nozzle, 160), Texts.Body("Take the nozzle from the pump first.") };
        // Hides the popup and then brings the controls back, so whoever shows it is expected to
        // have hidden them.
        dialog.Add(new PrimaryButton("OK").OnKeys(Key.Escape, Key.Enter).Does(dialog.Hide, references.UnHideControllerUI));
        return dialog.Hidden();
    }

    public static Canvas AdvertRetry(out SceneObject panel)
    {
        RVAlertPanel retry = new();
        Column loading = new(24) { new Picture(Icons.Clock, 144).With(new Throb()), Texts.Body("Looking for an advert…") };
        Column failed = new(24)
        {
            new Picture(Icons.NoNetwork, 144),
            Texts.Body("No advert is available just now."),
            new PrimaryButton("Try again", retry.TryAgain).OnKeys(Key.Enter),
        };
        (retry.rvLoadingPanel, retry.rvFailedPanel) = (loading, failed);
        // Both columns go into one dialog and neither is hidden here, so the retry component has
        // to choose which is seen. The caller gets the panel apart from its canvas, because only
        // the panel is hidden.
        panel = new Dialog("Advert", retry.Close) { loading, failed }.With(retry).Hidden();
        return new Canvas("Advert retry", CanvasOrder.Pause) { panel };
    }

    public static Canvas Curtain()
    {
        UIDoorAnimation curtain = new() { animationTime = 1 };
        Picture[] doors = [new Picture(Palette.Teal), new Picture(Palette.Teal.Darker(0.08f))];
        (curtain.leftDoor, curtain.rightDoor) = (doors[0], doors[1]);
        (curtain.garage, curtain.race) = (Art(Icons.Car), Art(Icons.Trophy));
        (curtain.station, curtain.wash) = (Art(Icons.Pump), Art(Icons.Wash));

        // With no gap and equal filling, the doors meet in the middle and cover the screen, and
        // presses don't pass through.
        Row both = new Row(0) { doors.Select(door => door.FillWidth().FillHeight()) }.Stretched().Blocking();
        return new Canvas("Curtain", CanvasOrder.Curtain) { both, curtain }.Hidden();

        // Puts a hidden copy of the icon on each door and returns them in door order, left then
        // right. The doors must exist before it is called.
        SceneObject[] Art(Sprite icon) => [.. doors.Select(door => door.Add(new Picture(icon, 360).Anchored(Anchor.Centre).Hidden()))];
    }
}
