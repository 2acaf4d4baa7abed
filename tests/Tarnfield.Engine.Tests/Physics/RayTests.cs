/*
 * Checks rays, swept balls and overlap tests against colliders at known distances along one shared
 * ray. Colliders are moved or relayered between queries with no tick in between, so a query has to
 * see the scene as it stands at the call. Expected distances run to the near face of a shape, not
 * to its centre.
 */
namespace Tarnfield.Engine.Tests;

public sealed class RayTests : Yard
{
    private static readonly Ray Ahead = new(new(0, 5, 0), Vector3.UnitZ);

    [Fact]
    public void A_ray_gives_the_nearest_collider_that_counts_as_things_stand_now()
    {
        // The ray starts at this collider's position, yet the first hit expected below is at 4.
        Put(Ahead.Origin, new CapsuleCollider());
        SceneObject far = Box(Ahead.At(20), new(2));
        SceneObject near = Put(Ahead.At(10), new SphereCollider(1)).Scaled(2);
        Box(Ahead.At(5), new(2), trigger: true);

        // Near faces: trigger box 5 - 1 = 4, scaled sphere 10 - 2 = 8, far box 20 - 1 = 19. Moved
        // to 32, the far box starts at 31, beyond the reach of 30, and the fallback 0 means no
        // hit.
        Assert.Equal(4, Reach(hitTriggers: true), 0.01f);
        Assert.Equal(8, Reach(), 0.01f);
        near.Layer = 3;
        Assert.Equal(19, Reach(), 0.01f);
        far.Position = Ahead.At(32);
        Assert.Equal(0, Reach());

        static float Reach(bool hitTriggers = false) =>
            Physics.Raycast(Ahead, 30, LayerMask.Of(0), out RayHit hit, hitTriggers) ? hit.Distance : 0;
    }

    [Fact]
    public void A_ball_meets_what_a_ray_passes()
    {
        // The box spans x from 0.5 to 2.5, so the ray at x = 0 passes it by 0.5, which a radius of
        // 1 or 0.6 bridges and 0.4 does not.
        Box(new(1.5f, 5, 10), new(2));
        Assert.False(Physics.Raycast(Ahead, 30, LayerMask.All, out _));
        Assert.True(Physics.SphereCast(Ahead, 1, 30, LayerMask.All, out RayHit hit));
        AssertNear(new(0.5f, 5, 9), hit.Point, 0.05f);
        Assert.True(Physics.OverlapSphere(Ahead.At(10), 0.6f, LayerMask.All));
        Assert.False(Physics.OverlapSphere(Ahead.At(10), 0.4f, LayerMask.All));
    }

    [Fact]
    public void Slanting_rays_never_slip_through_a_wide_floor()
    {
        Dice dice = new(1);
        for (int i = 0; i < 2000; i++)
        {
            Vector3 target = new(dice.Range(-300f, 300f), 0, dice.Range(-300f, 300f));
            // The eye is at most about 14.1 from its target, within the ray's reach of 20.
            Vector3 eye = target + new Vector3(dice.Range(-9f, 9f), dice.Range(1f, 6f), dice.Range(-9f, 9f));
            Assert.True(Physics.Raycast(new Ray(eye, (target - eye).Unit()), 20, LayerMask.All, out RayHit hit));
            AssertNear(target, hit.Point);
        }
    }
}
