/*
 * Checks the two-bone solver on a shoulder, elbow and hand whose root is moved and turned, so that
 * mixing up local and world space would show. Both bones must keep their lengths, whether or not
 * the goal can be reached.
 */
namespace Tarnfield.Engine.Tests;

public class ReachTests
{
    [Theory]
    [InlineData(0.3f, -0.5f, 0.4f, false)] // within reach
    [InlineData(0, -0.12f, 0.08f, false)] // nearly folded up
    [InlineData(2, 1, 3, true)] // out of reach: the arm points straight at it
    public void A_limb_reaches_its_goal_or_points_straight_at_it_and_bends_the_way_it_is_told(float x, float y, float z, bool tooFar)
    {
        SceneObject shoulder = new SceneObject("Shoulder").At(new Vector3(1, 2, 3));
        shoulder.LocalRotation = Turn.Euler(20, 40, 10);
        SceneObject elbow = shoulder.Add(new SceneObject("Elbow").At(new Vector3(0, -0.6f, 0)));
        SceneObject hand = elbow.Add(new SceneObject("Hand").At(new Vector3(0, -0.5f, 0)));
        // The bones span distances from 0.1 to 1.1. The three goals lie about 0.71, 0.14 and 3.74
        // away.
        Vector3 goal = shoulder.Position + new Vector3(x, y, z), outwards = Vector3.UnitX;

        Reach.Limb(shoulder, elbow, hand, goal, outwards);

        Assert.Equal(0.6f, Vector3.Distance(shoulder.Position, elbow.Position), 3);
        Assert.Equal(0.5f, Vector3.Distance(elbow.Position, hand.Position), 3);
        Vector3 along = Vector3.Normalize(goal - shoulder.Position);
        if (tooFar)
        {
            Assert.True(Vector3.Distance(hand.Position, shoulder.Position + along * 1.1f) < 0.01f, $"{hand.Position}");
            return;
        }

        Assert.True(Vector3.Distance(hand.Position, goal) < 0.001f, $"{hand.Position} against {goal}");
        Vector3 bend = elbow.Position - shoulder.Position;
        // Taking away the part of the upper bone that runs along the goal line leaves its sideways
        // bend, whose sign against outwards tells the side.
        Assert.True(Vector3.Dot(bend - Vector3.Dot(bend, along) * along, outwards) > 0, "The elbow bends the wrong way.");
    }
}
