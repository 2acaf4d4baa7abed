/*
 * Checks how a look area, a joystick and buttons share one mouse and keyboard. The constructor
 * adds a button that counts its presses and a hidden panel that frees the pointer, then ticks once
 * so that each test starts from a settled screen. Tests post input through the bench's helpers,
 * which tick the world, and then read the widgets' state.
 */
namespace Tarnfield.Engine.Tests;

public sealed class CaptureTests : UiBench
{
    private readonly LookArea look;
    private readonly Joystick stick;
    private readonly Button action;
    private readonly Button panel;
    private int actions;

    public CaptureTests()
    {
        look = Root.Add(new LookArea());
        stick = Root.Add(new Joystick().Anchored(Anchor.BottomLeft));
        action = Root.Add(new Button(() => actions++).Sized(100).Anchored(Anchor.BottomRight).OnKeys(Key.E, Key.MouseLeft));
        panel = Root.Add(new Button { new FreesPointer() }.Sized(400).Hidden());
        panel.Does(panel.Hide);
        Tick();
    }

    private bool Captured => World.Input.PointerCaptured;

    [Fact]
    public void A_panel_frees_the_pointer_and_the_click_that_closes_it_goes_no_further()
    {
        // MouseLeft is one of the action button's keys, so a click anywhere presses it while the
        // pointer is captured. The same key later closes the panel, and the count must then stay
        // at 1.
        Press(Key.MouseLeft);
        Assert.Equal((true, 1), (Captured, actions));

        panel.Show();
        Press(Key.Tab);
        Assert.False(Captured);
        Tap(panel);
        Tick(3);
        Assert.Equal((true, 1), (Captured, actions));
    }

    [Fact]
    public void The_view_follows_a_captured_mouse_and_a_free_one_only_when_dragged()
    {
        PointAt(new Vector2(30, 10));
        Assert.Equal(new Vector2(30, -10), look.Motion);
        // Hiding the area zeroes its motion at once, without a tick, yet the pointer stays
        // captured.
        look.Hide();
        Assert.Equal(Vector2.Zero, look.Motion);
        Tick();
        Assert.True(Captured);
        look.Show();

        Press(Key.Tab);
        PointAt(new Vector2(300, 100));
        Assert.Equal((false, Vector2.Zero), (Captured, look.Motion));
        // With the pointer free, MouseLeft starts a drag instead of the button's action: from x
        // 300 to 320 the motion is 20 and the count stays 0.
        Set(Key.MouseLeft, down: true);
        PointAt(new Vector2(320, 100));
        Assert.Equal((new Vector2(20, 0), 0, false), (look.Motion, actions, World.Ui.TookPointer));
    }

    [Fact]
    public void A_button_that_appears_under_a_held_key_needs_a_fresh_press()
    {
        Button fill = Root.Add(new Button().Sized(100).Anchored(Anchor.Bottom).OnKeys(Key.E, Key.MouseLeft).Hidden());
        action.Does(action.Hide, fill.Show);
        Set(Key.MouseLeft, down: true);
        Tick(5);
        Assert.False(fill.IsHeld);
        Set(Key.MouseLeft, down: false);
        Set(Key.MouseLeft, down: true);
        Tick(5);
        Assert.True(fill.IsHeld);
    }

    [Fact]
    public void Keys_steer_a_joystick_that_is_covered_but_not_one_that_is_hidden()
    {
        Root.Add(new Widget().Stretched().Blocking());
        Set(Key.W, down: true);
        Set(Key.Right, down: true);
        Assert.True(stick.Pressed);
        Assert.Equal(Vector2.Normalize(Vector2.One), stick.Direction);
        // Both keys are still down here, so the scale of zero alone must release the stick.
        stick.Scaled(0);
        Tick();
        Assert.Equal((false, Vector2.Zero), (stick.Pressed, stick.Direction));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_tick_allocates_nothing(bool panelOpen)
    {
        panel.Shown = panelOpen;
        Tick(5);

        // The runtime may allocate once while it recompiles a method that has grown hot, which it does more readily
        // while other tests keep the machine busy; an allocation of the tick's own shows in every stretch.
        long allocated = long.MaxValue;
        // One stretch without an allocation ends the loop and passes; the test fails only if all
        // five allocate.
        for (int stretch = 0; stretch < 5 && allocated > 0; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Tick(100);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
