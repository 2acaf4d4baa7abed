/*
 * Tests single interface components in a bare world with one canvas, without a station or a
 * player. Each test adds a component, runs an exact number of ticks and compares the result, so
 * the expected figures depend on those counts. A fault raised inside the world fails the test.
 */
namespace Tarnfield.Game.Tests;

public sealed class SmallComponentTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Faulted = fault => Assert.Fail(fault.ToString()) });
    private readonly Canvas canvas;

    public SmallComponentTests() => canvas = world.Stage.Scene.Add(new Canvas());

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_focus_hole_glides_onto_its_target_while_the_game_is_paused()
    {
        Widget target = canvas.Add(new Widget().Sized(100, 40).Anchored(Anchor.TopLeft, 50, -50));
        Widget hole = canvas.Add(new Widget().Sized(500));
        Time.Scale = 0;
        hole.Attach(new TutorialFocusPanel { focusOffset = new Vector2(20) }).InitializeFocusObjects(target);
        Tick(18);
        // The hole takes the target's size plus the offset of 20 each way: 100 x 40 becomes 120 x
        // 60. It gets there at a time scale of 0, so the glide can't depend on game time.
        Assert.Equal((new Vector2(120, 60), target.Position), (hole.Size, hole.Position));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0f)]
    public void The_fuel_readout_falls_back_on_the_default_capacity(float? stored)
    {
        Prefs.SetFloat(ConstantsManager.fuelAvailable, 50);
        // With null the capacity stays unset, with 0 it is stored as nothing. Both must read as
        // 300, so that the bar shows 50 / 300 and never divides by zero.
        if (stored is { } capacity) Prefs.SetFloat(ConstantsManager.fuelCapacity, capacity);
        Picture bar = canvas.Add(new Picture().Fills(FuelStore.Number, litres => litres / FuelStore.Capacity));
        Label label = canvas.Add(new Label().Shows(FuelStore.Number, Figures.Litres));
        Tick(1);
        Assert.Equal(("50 L", 50f / 300), (label.Text, bar.Fill));
    }

    [Fact]
    public void A_trail_clears_on_reaching_its_last_footprint()
    {
        SceneObject[] feet = [new(), new(), new()];
        canvas.Add(new FeetsAnimation { feets = feet, activationSpeed = 0.01f });
        Tick(2);
        Assert.Equal([true, true, false], feet.Select(foot => foot.Shown));
        // The third tick reaches the last footprint and hides them all, so the full trail is not
        // seen at the end of a tick.
        Tick(1);
        Assert.DoesNotContain(feet, foot => foot.Shown);
    }

    [Fact]
    public void A_half_full_ring_is_half_way_from_the_empty_colour_to_the_middle_one()
    {
        Picture ring = canvas.Add(new Picture { Fill = 0.5f });
        ring.Add(new ColorUpdater { colors = [new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)] });
        Tick(1);
        Assert.Equal(1, ring.Color.R);
        // Red is 1 in both colours, so only green tells how far the blend has come: 0.17 / 0.331
        // is about 0.51.
        Assert.Equal(0.17f / 0.331f, ring.Color.G, 1e-3f);
    }

    [Fact]
    public void A_held_arrow_runs_a_list_through_in_a_second_and_lights_the_second_tab_half_way()
    {
        ScrollView list = canvas.Add(new ScrollView(new Widget().Sized(1400, 100), horizontal: true).Sized(400, 100));
        ScrollRectNested arrows = list.Attach(new ScrollRectNested());
        ScrolController tabs = list.Attach(new ScrolController { Sr = list, HighLighterBtn1 = [], HighLighterBtn2 = [] });
        arrows.IncreaseSliderValueDown();
        Tick(45);
        arrows.IncreaseSliderValueUp();
        Tick(10);
        // 45 ticks of holding give three quarters, so 60 would run the whole list. The ten ticks
        // after the release must add nothing.
        Assert.Equal(0.75f, list.Progress, 1e-3f);

        tabs.jumpToHalfScrol();
        // A list of 1400 in a view of 400 can scroll by 1000, so half way is an offset of 500.
        Assert.Equal((500, false, true), (list.Offset, tabs.HighLighterBtn1.Shown, tabs.HighLighterBtn2.Shown));
    }

    private void Tick(int ticks)
    {
        for (int i = 0; i < ticks; i++) world.Tick();
    }
}
