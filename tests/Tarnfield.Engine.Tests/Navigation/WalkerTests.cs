/*
 * Checks path finding on the walk grid and the walker that follows its paths. Each test starts
 * with a walker at the origin and an empty grid area, puts boxes in the way, then either asks the
 * grid for a path directly or sets a destination and ticks the yard. The direct calls finish their
 * search at once, while a walker's search is spread over ticks, so tests that walk must allow for
 * waiting. The grid's running count of searched cells serves to bound the cost.
 */
namespace Tarnfield.Engine.Tests;

public sealed class WalkerTests : Yard
{
    private const int Cars = 4;

    private readonly Walker walker = new();
    private readonly WalkGrid grid = new(new Bounds(new(-150, -2, -110), new(150, 1.5f, 110))) { Obstacles = LayerMask.Of(Cars) };

    public WalkerTests() => Put(default, walker, grid);

    private Vector3 Feet => walker.Owner.Position;

    [Theory]
    [InlineData(0)]
    [InlineData(Cars)]
    public void It_goes_round_what_is_in_the_way_and_up_the_kerb(int layer)
    {
        SceneObject wall = Box(new(0, 2, 10), new(16, 4, 0.2f));
        (wall.Layer, wall.Yaw) = (layer, 20);
        Box(new(0, 0.25f, 30), new(30, 0.5f, 24));
        Vector3 goal = new(0.3f, 0.5f, 30.1f);
        walker.SetDestination(goal);
        while (Feet == default) Tick();
        // The walker has moved, so its path is found and this is the path's length. The straight
        // line is about 30.1, so anything above 31 shows the detour.
        Assert.InRange(walker.RemainingDistance, 31, 39);

        Tick(600, () =>
        {
            Assert.True((wall.Require<Collider>().Nearest(Feet) - Feet).Flat().Length() > 0.6f);
            // The kerb runs from z 18 to 42 with its top at 0.5; by z 20 the feet must stand
            // exactly on it.
            if (Feet.Z > 20) Assert.Equal(0.5f, Feet.Y);
        });
        Assert.Equal(goal, Feet);
    }

    [Theory]
    [InlineData(0, 9.5f)]
    [InlineData(0, 112)]
    public void It_ends_exactly_on_a_destination_that_the_grid_cannot_reach(float x, float z)
    {
        // The wall's near face is at z 10, so the goal at 9.5 is too close to it to be open
        // ground. The goal at 112 lies past the grid's edge at 110.
        Box(new(0, 2, 12), new(8, 4, 4));
        Vector3 goal = new(x, 0.2f, z);
        Assert.False(grid.FindPath(Feet, goal, []));
        walker.Speed = 20;
        // Asking again on every tick must not hold the walker up. At speed 20 the longer way takes
        // about 340 ticks.
        Tick(500, () => walker.SetDestination(goal));
        Assert.Equal(goal, Feet);
        Assert.False(walker.HasPath);
    }

    [Fact]
    public void From_a_walled_pocket_a_way_to_a_far_goal_ends_at_the_pocket_cell_nearest_to_it()
    {
        Box(new(0, 2, 6), new(12.4f, 4, 0.4f));
        Box(new(0, 2, -6), new(12.4f, 4, 0.4f));
        Box(new(6, 2, 0), new(0.4f, 4, 12.4f));
        Box(new(-6, 2, 0), new(0.4f, 4, 12.4f));
        List<Vector3> way = [];
        // A failed search still fills the list, with a way to the best cell it could reach.
        Assert.False(grid.FindPath(new(0.3f, 0, 0.3f), new(30, 0, 100), way));
        AssertNear(new(4.25f, 0, 4.25f), way[^1] with { Y = 0 }, 0.3f);
        Assert.True(grid.IsOpen(way[^1]));
        Assert.False(grid.IsOpen(way[^1] + new Vector3(0.5f, 0, 0.5f)));
    }

    [Fact]
    public void A_way_through_a_newly_built_wall_uses_its_door_and_passes_under_the_lintel()
    {
        // Asking before the wall exists makes the grid look at this ground, so the later search
        // proves that it notices new boxes.
        Assert.True(grid.IsOpen(new(-40, 0, 10)));
        // The two walls span the grid's whole width except for a door from x -2 to 3. The lintel's
        // underside is at 7, above a walker's head, so it must not close the door.
        Box(new(-77, 4, 10), new(150, 8, 1));
        Box(new(78, 4, 10), new(150, 8, 1));
        Box(new(0, 7.5f, 10), new(10, 1, 1));
        List<Vector3> way = [];
        Assert.True(grid.FindPath(new(-40, 0, 0), new(-40, 0, 20), way));
        Assert.InRange(way.Count, 2, 6);
        Assert.Contains(way, corner => Vector3.Distance(corner, new(0, 0, 10)) < 3);
    }

    [Fact]
    public void A_busy_forecourt_allocates_nothing()
    {
        for (int i = 0; i < 400; i++) Box(new(i % 20 * 14 - 140, 2, i / 20 * 10 - 100), new(3, 4, 2), trigger: i % 10 == 0);
        List<SceneObject> cars = [];
        for (int i = 0; i < 15; i++)
        {
            cars.Add(Box(new(i * 14 - 133, 2, -100), new(6, 4, 12)).Tagged("car", Cars));
            cars[i].Add(new SceneObject { new BoxCollider(new(5, 5, 6)) { IsTrigger = true } }.At(new(0, 0, 9)));
            Put(new(i * 14 - 140, 0, -95), new Walker(), new CapsuleCollider(1, 6)).Tagged("person", 5).Require<Walker>()
                .SetDestination(new(0, 0, 105));
        }

        // The delegate is made once and its inner lambda is static, so the test itself allocates
        // nothing while it measures.
        Action drive = () => cars.ForEach(static car => car.Position += new Vector3(0, 0, 0.1f));
        // These ticks let buffers grow to their working size before the count begins.
        Tick(900, drive);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Tick(600, drive);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    [Fact]
    public void A_way_out_of_a_yard_that_faces_the_goal_searches_little_of_it()
    {
        // A yard open to the south, with the goal beyond its north wall: a straight line runs into the wall, and a search
        // led by it alone fills the whole yard before it turns back to the gate.
        Box(new(0, 2, 40), new(120, 4, 1));
        Box(new(-60, 2, 10), new(1, 4, 60));
        Box(new(60, 2, 10), new(1, 4, 60));
        Vector3 from = new(0, 0, 30);
        List<Vector3> way = [];
        Assert.True(grid.FindPath(from, new(0, 0, 60), way));

        float length = way.Select((corner, i) => Vector3.Distance(i == 0 ? from : way[i - 1], corner)).Sum();
        // Round a southern corner the way is about 78 + 61 + 64 = 203 units.
        Assert.InRange(length, 200, 215);
        Assert.InRange(grid.CellsSearched, 1, 4000);
    }

    [Fact]
    public void A_long_way_round_to_a_door_searches_little_more_than_the_way()
    {
        // A walled shop with its door to the south and a row of posts along the way there: the search must not fill each
        // block of the ground that it passes on the way before it moves on to the next.
        Box(new(0, 2, 70), new(40, 4, 1));
        Box(new(-20, 2, 55), new(1, 4, 30));
        Box(new(20, 2, 55), new(1, 4, 30));
        Box(new(-12, 2, 40), new(16, 4, 1));
        Box(new(12, 2, 40), new(16, 4, 1));
        for (int x = -120; x < -20; x += 12) Box(new(x, 2, 36), new(2, 4, 2));
        Vector3 from = new(-130, 0, -10);
        List<Vector3> way = [];
        Assert.True(grid.FindPath(from, new(0, 0, 60), way));

        float length = way.Select((corner, i) => Vector3.Distance(i == 0 ? from : way[i - 1], corner)).Sum();
        Assert.InRange(length, 145, 160);
        // Allows three cells for each cell length of the way.
        Assert.InRange(grid.CellsSearched, 1, 3 * length / grid.CellSize);
    }

    [Fact]
    public void A_way_too_long_for_one_tick_is_found_over_several_while_its_walker_waits()
    {
        ParkARow();
        Vector3 from = new(0, 0, 0), goal = new(0, 0, 30);
        List<Vector3> whole = [];
        Assert.True(grid.FindPath(from, goal, whole));
        long cells = grid.CellsSearched;
        // The search must outlast three ticks, or the rest of the test would prove nothing about
        // spreading it.
        Assert.True(cells > 3 * WalkGrid.CellsPerTick, $"The yard's way takes only {cells} cells.");

        Walker other = Put(from + new Vector3(2, 0, 0), new Walker()).Require<Walker>();
        walker.Warp(from);
        other.SetDestination(goal);
        walker.SetDestination(goal);
        // The other walker asked first but is now disabled. Its request must cost no cells, which
        // the exact count after the loop checks, and it must stay where it stands.
        other.Enabled = false;
        int ticks = 0;
        long searched = grid.CellsSearched;
        for (long before = grid.CellsSearched; Feet == from; ticks++, before = grid.CellsSearched)
        {
            // Until a path is found, the remaining distance is the straight line of 30.
            Assert.InRange(walker.RemainingDistance, 29, 31);
            Tick();
            Assert.InRange(grid.CellsSearched - before, 0, WalkGrid.CellsPerTick);
        }

        Assert.Equal(cells, grid.CellsSearched - searched);
        Assert.InRange(ticks, cells / WalkGrid.CellsPerTick, cells / WalkGrid.CellsPerTick + 3);
        float length = whole.Select((corner, i) => Vector3.Distance(i == 0 ? from : whole[i - 1], corner)).Sum();
        // The tick that delivers the path also takes the first step, so slightly less than the
        // whole length remains.
        Assert.InRange(walker.RemainingDistance, length - 1, length);
        walker.Speed = 40;
        Tick(600);
        Assert.Equal(goal, Feet);
        Assert.Equal(from + new Vector3(2, 0, 0), other.Owner.Position);
    }

    [Fact]
    public void A_destination_that_moves_far_while_the_way_is_searched_is_walked_to_without_a_jump()
    {
        ParkARow();
        Vector3 goal = new(0, 0, 30), moved = new(25, 0, 35);
        walker.SetDestination(goal);
        // From this start to this goal the search takes more than three ticks, so the destination
        // changes while it still runs.
        Tick(3);
        walker.SetDestination(moved);
        Vector3 last = Feet;
        Tick(900, () =>
        {
            Assert.True(Vector3.Distance(last, Feet) < 0.2f, $"It jumped from {last} to {Feet}.");
            last = Feet;
        });
        Assert.Equal(moved, Feet);
    }

    /// <summary>
    /// Parked cars between the walker and the goals, side by side: the coarse map of the ground doesn't know them, so a
    /// search fills the space before them until it has found the end of the row.
    /// </summary>
    private void ParkARow()
    {
        // Cars 5.5 wide every 6 units leave gaps of 0.5, too narrow for a walker that keeps 0.6
        // from walls. The only way is round an end of the row, near x ±63.
        for (int x = -60; x <= 60; x += 6) Box(new(x, 2, 10), new(5.5f, 4, 12)).Layer = Cars;
    }
}
