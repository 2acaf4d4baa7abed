/*
 * Tests buttons, text fields, scroll lists and sliders through posted pointer, key and wheel
 * input. The constructor puts a button that answers to the E key, and a group that governs it,
 * into a holder at the bottom right of the root canvas. Clicks of the button are counted in a
 * field, which some tests let other controls raise too, to show that they were not clicked.
 * Arrange turns the name of a state into a change of this setup.
 */
namespace Tarnfield.Engine.Tests;

public sealed class ButtonTests : UiBench
{
    private readonly Widget holder;
    private readonly Group group = new();
    private readonly Button button;
    private int clicks;

    public ButtonTests()
    {
        button = new Button(() => clicks++).Sized(200, 80).OnKeys(Key.E);
        holder = Root.Add(new Widget { button, group }.Anchored(Anchor.BottomRight, -40, 40));
    }

    /// <summary>
    /// Every state is tried by tap, by key and by the list of reachable controls, and the three
    /// must agree. A button that works counts 1 and then 2; one that does not stays at 0.
    /// </summary>
    [Theory]
    [InlineData("plain", true)]
    [InlineData("hidden", false)]
    [InlineData("not enabled", false)]
    [InlineData("not interactable", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("canvas off", false)]
    [InlineData("group locked", false)]
    [InlineData("group faded out", false)]
    [InlineData("group lets the pointer through", false)]
    [InlineData("own group ignores a locked one", true)]
    [InlineData("under a backdrop", false)]
    [InlineData("under a higher canvas", false)]
    [InlineData("over a lower canvas", true)]
    [InlineData("under a hand", true)]
    [InlineData("in the hole of a cut-out", true)]
    [InlineData("outside the hole of a cut-out", false)]
    public void A_key_works_exactly_when_a_tap_does(string state, bool works)
    {
        Arrange(state);
        Tap(button);
        Assert.Equal(works ? 1 : 0, clicks);
        Press(Key.E);
        Assert.Equal(works ? 2 : 0, clicks);
        Assert.Equal(works, World.Ui.ReachableControls().Any(found => found.Control == button));
    }

    [Fact]
    public void Code_clicks_a_hidden_button_and_wired_listeners_survive_removal()
    {
        button.OnClick.AddListener(() => clicks += 10);
        // Drops the listener that adds 10 but not the action given to the constructor, so the
        // click counts 1, not 11 or 0. Click asks nothing about visibility, unlike a tap.
        button.OnClick.RemoveAllListeners();
        button.Hide();
        button.Click();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Sliding_off_calls_a_click_off_and_being_covered_ends_a_hold()
    {
        int releases = 0;
        button.OnRelease.Wire(() => releases++);
        PointAt(button.PixelCentre);
        Set(Key.MouseLeft, down: true);
        // The pointer leaves the button before the mouse key comes up: the hold ends with a
        // release but no click.
        PointAt(Vector2.Zero);
        Set(Key.MouseLeft, down: false);
        Assert.Equal((0, 1), (clicks, releases));

        Set(Key.E, down: true);
        Assert.True(button.IsHeld);
        Root.Add(Backdrop());
        // The E key is still down; the backdrop alone ends the hold, and the release is reported a
        // second time.
        Tick();
        Assert.Equal((false, 2), (button.IsHeld, releases));
    }

    [Fact]
    public void Escape_goes_to_the_topmost_button_alone()
    {
        button.OnKeys(Key.Escape);
        // Added after the holder, so it lies on top and takes the first Escape. Once it has hidden
        // itself, the second Escape reaches the button below.
        Button close = Root.Add(new Button().Sized(80).OnKeys(Key.Escape));
        close.Does(close.Hide);
        Press(Key.Escape);
        Assert.Equal((false, 0), (close.Shown, clicks));
        Press(Key.Escape);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Typing_presses_no_button_and_is_shown_literally()
    {
        TextField field = Root.Add(new TextField { MaxLength = 5 });
        Tap(field);
        // The limit of 5 cuts this to "<b>ea", and Backspace leaves "<b>e". The tag counts as
        // plain characters, and the E key clicks nothing while the field has the typing.
        World.Input.PostText("<b>east");
        Press(Key.E);
        Press(Key.Backspace);
        Assert.Equal(0, clicks);
        Assert.Equal(["<b>e"], World.Ui.VisibleTexts());
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_a_drag_that_clicks_nothing()
    {
        // Ten buttons of 100 make 1000 units in a view of 400, which leaves 600 to scroll.
        Column items = new(0) { Enumerable.Range(0, 10).Select(_ => new Button(() => clicks++).Sized(300, 100)) };
        ScrollView list = Root.Add(new ScrollView(items).Sized(300, 400));
        PointAt(list.PixelCentre + new Vector2(0, 20));
        Set(Key.MouseLeft, down: true);
        PointAt(list.PixelCentre);
        PointAt(list.PixelCentre - new Vector2(0, 100));
        Set(Key.MouseLeft, down: false);
        Assert.Equal(0, clicks);
        Assert.Equal(150, list.Offset, 0.1f);
        // At offset 150 the view ends at 550, well short of the last button at 900, so there is no
        // pixel to tap it by.
        Assert.Null(World.Ui.TapPixel((Button)items.Children[^1]));

        World.Input.PostWheel(-20);
        Tick();
        // The wheel turn asks for more than is left, and scrolling stops at the end.
        Assert.Equal(1, list.Progress);
        Assert.NotNull(World.Ui.TapPixel((Button)items.Children[^1]));
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_and_says_only_when_it_changes()
    {
        int changes = 0;
        Slider slider = Root.Add(new Slider(0, 10) { WholeNumbers = true });
        slider.OnChanged.AddListener(() => changes++);

        // Just right of the middle of 0 to 10, which rounds to 5.
        PointAt(slider.PixelCentre + new Vector2(1, 0));
        Set(Key.MouseLeft, down: true);
        Assert.Equal(5, slider.Value);

        PointAt(slider.PixelCentre + new Vector2(2000, 0));
        // Still 10 after this move, so nothing is reported: the two changes are the press to 5 and
        // the first drag to 10.
        PointAt(slider.PixelCentre + new Vector2(3000, 90));
        Set(Key.MouseLeft, down: false);

        Assert.Equal((10, 2, 0), (slider.Value, changes, clicks));
    }

    /// <summary>
    /// Blocking is what makes it stop the pointer; the plain stretched picture of "under a hand"
    /// lets taps through.
    /// </summary>
    private static Picture Backdrop() => new Picture(Color.Black).Stretched().Blocking();

    /// <summary>
    /// Names must match the test's data exactly. One without a case changes nothing, which is how
    /// "plain" works, so a misspelt name would test the plain setup.
    /// </summary>
    private void Arrange(string state)
    {
        switch (state)
        {
            case "hidden": holder.Hide(); break;
            case "not enabled": button.Enabled = false; break;
            case "not interactable": button.Interactable = false; break;
            case "scaled to nothing": holder.Scaled(0); break;
            case "canvas off": Root.Enabled = false; break;
            case "group locked": group.Interactable = false; break;
            case "group faded out": group.Alpha = 0; break;
            case "group lets the pointer through": group.BlocksPointer = false; break;
            // The outer group is both locked and faded out, and the button's own group has to
            // shield it from both.
            case "own group ignores a locked one":
                (group.Interactable, group.Alpha) = (false, 0);
                button.Add(new Group { IgnoreParents = true });
                break;
            case "under a backdrop": Root.Add(Backdrop()); break;
            case "under a higher canvas": World.Stage.Scene.Add(new Canvas(sortOrder: 1) { Backdrop() }); break;
            case "over a lower canvas": World.Stage.Scene.Add(new Canvas(sortOrder: -1) { Backdrop() }); break;
            case "under a hand": Root.Add(new Picture(Color.White).Stretched()); break;
            case "in the hole of a cut-out": Root.Add(new CutOut(button)); break;
            // The hole is over another small widget, so the button lies under the covering part.
            case "outside the hole of a cut-out": Root.Add(new CutOut(Root.Add(new Widget().Sized(100)))); break;
        }
    }
}
