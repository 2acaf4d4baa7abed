/*
 * Drives a capsule mover against boxes and checks where its feet end up. The base constructor has
 * already built the floored world when the constructor here puts the mover into it. A move is a
 * displacement for one tick, so 100 moves of 3 cover 300 units. Expected stops are a box face less
 * the scaled radius, 0.4 * 3 = 1.2.
 */
namespace Tarnfield.Engine.Tests;

public sealed class MoverTests : Yard
{
    private const float Gravity = -0.17f;

    private readonly CapsuleMover mover = new(0.4f, 2) { Center = Axis.Up };

    public MoverTests() => Put(default, mover).Scaled(3);

    private Vector3 Feet => mover.Owner.Position;

    [Fact]
    public void It_keeps_its_footing_and_slides_along_a_thin_wall_at_any_speed()
    {
        Box(new(0, 4, 5), new(900, 8, 0.1f));
        Tick(100, () =>
        {
            mover.Move(new(3, Gravity, 3));
            Assert.True(mover.IsGrounded);
        });
        AssertNear(new(300, 0, 3.75f), Feet, 0.1f);
    }

    /// <summary>
    /// The box begins at z = 14 - 10 = 4. Over the kerb all 30 * 0.3 = 9 units are covered; the
    /// ledge stops the feet at 4 - 1.2 = 2.8.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, 9)]
    [InlineData(1.3f, 0, 2.8f)]
    public void It_steps_up_a_kerb_but_not_a_ledge(float height, float endHeight, float endDistance)
    {
        Box(new(0, height / 2, 14), new(20, height, 20));
        Tick(30, () => mover.Move(new(0, Gravity, 0.3f)));
        AssertNear(new(0, endHeight, endDistance), Feet);
    }

    [Fact]
    public void A_jump_leaves_the_ground_and_stops_at_the_ceiling()
    {
        // The underside is at 7 and the scaled capsule is 6 high, so the feet stop at 1 although
        // the moves add up to 4.
        Box(new(0, 8, 0), new(20, 2, 20));
        Tick(20, () => mover.Move(new(0, 0.2f, 0)));
        Assert.False(mover.IsGrounded);
        AssertNear(Axis.Up, Feet);
        mover.Move(new(0, -50, 0));
        Assert.True(mover.IsGrounded);
        AssertNear(Vector3.Zero, Feet);
    }

    [Fact]
    public void A_car_pushes_it_along_but_never_through_a_wall_or_the_floor()
    {
        Box(new(0, 4, 10), new(60, 8, 0.2f));
        SceneObject car = Box(new(0, 2, -9), new(6, 4, 12));
        Tick(120, () =>
        {
            car.Position += new Vector3(0, 0, 0.25f);
            mover.Move(new(0, Gravity, 0));
            Assert.InRange(Feet.Y, -0.01f, 0.01f);
            Assert.InRange(Feet.Z, -0.1f, 8.75f);
            // The car's front is 6 ahead of its centre, here at 4, so the feet are pushed to 4 +
            // 1.2.
            if (MathF.Abs(car.Position.Z + 2) < 0.1f) Assert.Equal(5.2f, Feet.Z, 0.05f);
        });
    }

    [Fact]
    public void It_gets_out_of_the_floor_and_the_furniture_that_it_is_put_in()
    {
        mover.Owner.Position = new(0, -1.5f, 0);
        // Its left side is at x = 1 - 2 = -1, and the way out ends a radius beyond it.
        Box(new(1, 2, 0), new(4, 12, 20));
        Tick(5, () => mover.Move(new(0, Gravity, 0)));
        AssertNear(new(-2.2f, 0, 0), Feet);
    }
}
