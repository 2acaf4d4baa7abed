/*
 * Checks how the animator changes clips, raises clip events and keeps a walk in step with travel.
 * Every test case gets a fresh animator on an owner scaled by three, with one child joint, while
 * the clip set is shared. Each test sets triggers, advances the yard's ticks, then reads the
 * state, the joint or the clip time.
 */
namespace Tarnfield.Engine.Tests;

public sealed class AnimatorTests : Yard
{
    private static readonly AnimationSet Set = new(
        [
            new("idle", 1, (_, _) => { }) { Loops = true },
            new("raise", 1, (pose, _) => pose.Shifts[0].Y = 1) { Loops = true, FadeIn = 0.5f },
            new("walk", 1, (_, _) => { }) { Loops = true, Stride = 2 },
            new("climb", 1, (_, _) => { }) { MustFinish = true, Next = "idle", Events = [(0.5f, "half"), (1, "end")] },
        ],
        new Transition("go", "climb") { Flag = ("steep", true) },
        new Transition("go", "walk"));

    private readonly SceneObject joint = new();
    private readonly Animator animator;

    public AnimatorTests() => Put(default, animator = new Animator(Set, joint)).Scaled(3).Add(joint);

    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void A_clip_that_must_finish_raises_each_event_once_before_the_next_trigger_acts(float speed)
    {
        List<string> heard = [];
        animator.On("half").AddListener(() => heard.Add("half"));
        animator.On("end").AddListener(() => heard.Add("end"));
        animator.Speed = speed;
        animator.SetBool("steep", true);
        animator.SetTrigger("go");
        animator.SetTrigger("raise");
        // At speed 1 the climb needs about 60 ticks. At 200 a single tick covers over three clip
        // lengths, yet neither event may be lost or repeated.
        Tick(70);
        Assert.Equal(["half", "end"], heard);
        Assert.Equal("raise", animator.State);
    }

    [Fact]
    public void A_change_of_state_fades()
    {
        animator.SetTrigger("raise");
        Tick(15);
        Assert.Equal(0.5f, joint.LocalPosition.Y, 0.05f);
        Tick(16);
        Assert.Equal(1, joint.LocalPosition.Y);
    }

    [Fact]
    public void A_walk_keeps_step_with_the_ground_covered_and_is_not_restarted_by_its_trigger()
    {
        Tick(31, () =>
        {
            animator.SetTrigger("go");
            animator.Owner.Position += new Vector3(0, 0, 0.1f);
        });
        Tick(30);
        // Thirty steps of 0.1 make 3 units, half the stride of 2 scaled by 3. The ticks spent
        // standing still add nothing.
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001f);
    }
}
