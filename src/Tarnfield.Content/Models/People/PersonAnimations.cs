/*
 * Builds the clips that people play and the transitions that take them in and out. The factories
 * Loop, Once and Climb fix what clips of a kind share, and GettingAbout's array joins the others
 * in Set. A clip carries a function of a pose and a phase t, which adds turns through Posing's
 * words. The hips have to be placed before the feet, because Foot works out the leg from the hips'
 * shift.
 */
using Tarnfield.Engine;
using static Tarnfield.Content.Posing;
using static Tarnfield.Content.Skeleton;

namespace Tarnfield.Content;

/// <summary>Everything that people do. A clip's name is its trigger.</summary>
public static partial class PersonAnimations
{
    private const string Idle = "idle";

    /// <summary>Two steps, in the figure's own units.</summary>
    private const float Stride = 1.2f;

    private const float ClimbSeconds = 1.6f;

    public static AnimationSet Set { get; } = new(
        [.. GettingAbout(), .. Waiting(), .. Reactions(), .. Acts()],
        new Transition("exit", "exitRight") { Flag = ("ExitRight", true) },
        new Transition("exit", "exitLeft"),
        new Transition("enter", "enterRight") { Flag = ("EnterRight", true) },
        new Transition("enter", "enterLeft"));

    private static AnimationClip[] GettingAbout() =>
    [
        Loop(Idle, 4, (pose, t) => Breathe(pose, t).Arms(elbow: 10)),
        Loop("walk", 1, Walk) with { Stride = Stride, FadeIn = 0.15f },
        Loop("sit", 9, (pose, t) => Sit(pose, 1).Arms(forward: 18, elbow: 50, across: 20).Head(turn: 22 * Wave(t))),
        Loop("drive", 5, (pose, t) => Sit(pose, 1).Arms(forward: 52 + 2 * Wave(t, 2), elbow: 42, across: 14).Head(turn: 6 * Wave(t))),
        Climb("exitLeft", (pose, t) => Duck(pose, t, Left)) with { Next = Idle },
        Climb("exitRight", (pose, t) => Duck(pose, t, Right)) with { Next = Idle },
        Climb("enterLeft", (pose, t) => Duck(pose, 1 - t, Left)),
        Climb("enterRight", (pose, t) => Duck(pose, 1 - t, Right)),
        Once("PickItem", 0.9f, (pose, t) => pose.Stand().Chest(bow: 14 * Hold(t, 0.4f)).Arm(Left)
            .Arm(Right, forward: 90 * Hold(t, 0.4f), elbow: 15)),
    ];

    private static AnimationClip Loop(string name, float seconds, Action<Pose, float> poser) => new(name, seconds, poser) { Loops = true };

    private static AnimationClip Once(string name, float seconds, Action<Pose, float> poser) => new(name, seconds, poser) { Next = Idle };

    /// <summary>
    /// Both ways through the door share this length and these events. Only the exits add Next; the
    /// entrances run Duck on 1 - t, from standing back to the seat.
    /// </summary>
    private static AnimationClip Climb(string name, Action<Pose, float> poser) =>
        new(name, ClimbSeconds, poser) { MustFinish = true, Events = [(0.1f, "ChangePos"), (1, "ExitEnd")] };

    private static Pose Breathe(Pose pose, float t) =>
        pose.Stand(sway: 0.012f * Wave(t)).Chest(bow: 1.5f * Wave(t, 2), tilt: 1.5f * Wave(t));

    // A planted foot moves back at exactly the pace of the body. The stride shrinks to nothing when the walker is held up.
    private static void Walk(Pose pose, float t)
    {
        // The body covers Stride / 2 = 0.6 while a foot is down, so the foot goes from 0.3 ahead
        // to 0.3 behind.
        const float FullPace = 0.5f, Step = Stride / 4;

        float effort = Maths.Clamp01(pose.Pace / FullPace);
        float swing = effort * float.CosPi(2 * t);
        // The hips sink most when the feet are furthest apart. At full effort and t = 0 they drop
        // 0.084, so a foot 0.3 ahead needs a reach of about 0.597, just within the leg's 0.6.
        pose.Hips(-0.004f - effort * 0.018f - 0.062f * swing * swing).Chest(bow: 4 * effort, turn: 7 * swing).Head(turn: -6 * swing);
        foreach (int side in Sides)
        {
            // Runs from 0 to 2, the feet half a loop apart: below 1 the foot is planted, from 1 it
            // swings forward. SinPi is negative there, hence the negative lift factor. Both
            // branches give -Step at 1, so the foot doesn't jump.
            float phase = (t + (side == Left ? 0 : 0.5f)) % 1 * 2;
            if (phase < 1) pose.Foot(side, effort * Step * (1 - 2 * phase));
            else pose.Foot(side, effort * Step * float.CosPi(phase), lift: effort * -0.11f * float.SinPi(phase));
            pose.Arm(side, forward: 30 * side * swing, elbow: 20 + 10 * side * swing);
        }
    }

    private static Pose Sit(Pose pose, float share)
    {
        pose.Hips((SeatedHipHeight - HipHeight) * share);
        foreach (int side in Sides) pose.Foot(side, ahead: 0.56f * share * share, lift: 0.03f * share, toeUp: 35 * share * share);
        return pose;
    }

    /// <summary>From the seat, at 0, to standing outside, at 1, with the head kept under the roof on the way.</summary>
    private static void Duck(Pose pose, float t, int side)
    {
        // The stoop is full from 0.4 to 0.6, while the rise from the seat, which runs from 0.3 to
        // 0.95, is under way.
        float stoop = Hold(t, 0.4f);
        Sit(pose, 1 - Rise(0.3f, 0.95f, t)).Chest(bow: 38 * stoop, turn: side * 35 * stoop).Head(nod: -12 * stoop, turn: side * 20 * stoop)
            .Arm(side, forward: 40 * stoop, outward: 35 * stoop, elbow: 30).Arm(-side, forward: 25 * stoop, elbow: 30);
    }
}
