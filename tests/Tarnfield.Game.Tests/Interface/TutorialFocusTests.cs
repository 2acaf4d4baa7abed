/*
 * Checks the tutorial's focus hole and the masks around it, which decide where taps get through.
 * The constructor sets up two buttons that count their clicks and an oversized hole; a test
 * attaches the panel, lets the hole glide for a number of ticks, then taps by posting raw pointer
 * and key input to the world.
 */
namespace Tarnfield.Game.Tests;

public sealed class TutorialFocusTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Faulted = fault => Assert.Fail(fault.ToString()) });
    private readonly Canvas canvas;
    private readonly Button target;
    private readonly Button elsewhere;
    private readonly Widget hole;
    private int targetClicks;
    private int elsewhereClicks;

    public TutorialFocusTests()
    {
        canvas = world.Stage.Scene.Add(new Canvas());
        target = canvas.Add(new Button(() => targetClicks++).Sized(100, 40).Anchored(Anchor.BottomRight, -120, 80));
        elsewhere = canvas.Add(new Button(() => elsewhereClicks++).Sized(200, 80).Anchored(Anchor.TopLeft, 60, -60));
        hole = canvas.Add(new Widget().Sized(300));
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// One mask lets a tap through the hole to the target, the other blocks the hole as well, so
    /// not even the target is clicked.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_the_focused_control_takes_taps_once_the_hole_has_glided_onto_it_in_a_paused_game(bool blocksHole, int targetTaps)
    {
        canvas.Add(blocksHole ? new CutOutMaskUI(hole) : new TutorialImageCutOut(hole));
        Time.Scale = 0;
        hole.Attach(new TutorialFocusPanel { focusOffset = new Vector2(20) }).InitializeFocusObjects(target);
        Tick(18);
        Assert.Equal((new Vector2(120, 60), target.Position), (hole.Size, hole.Position));

        Tap(target.PixelCentre);
        Tap(elsewhere.PixelCentre);
        // A tap beside the target's centre must not add a second click.
        Tap(target.PixelCentre + new Vector2(0, 40));
        Assert.Equal((targetTaps, 0), (targetClicks, elsewhereClicks));
    }

    [Fact]
    public void A_disabled_panel_stops_gliding_where_it_was()
    {
        TutorialFocusPanel panel = hole.Attach(new TutorialFocusPanel());
        panel.FocusOnImage(target);
        Tick(9);
        hole.Hide();
        Vector2 halfWay = hole.Size;
        hole.Show();
        // Eighteen ticks are enough for a whole glide, so a panel that resumed on being shown
        // would have changed the size by now.
        Tick(18);
        Assert.True(halfWay.X is > 100 and < 300, $"{halfWay}");
        Assert.Equal(halfWay, hole.Size);
    }

    private void Tap(Vector2 pixel)
    {
        // The pointer moves in a tick of its own before the button goes down, and press and
        // release get a tick each, so that the world sees them as separate steps.
        world.Input.PostPointer(pixel, pixel - world.Input.Pointer);
        world.Tick();
        foreach (bool down in new[] { true, false })
        {
            world.Input.PostKey(Key.MouseLeft, down);
            world.Tick();
        }
    }

    private void Tick(int ticks)
    {
        for (int i = 0; i < ticks; i++) world.Tick();
    }
}
