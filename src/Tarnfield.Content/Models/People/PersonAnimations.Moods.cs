/*
 * Defines how visitors wait, react, talk and dance, each clip being a function that sets a pose
 * for a time t from 0 to 1 across the clip. Nothing is kept between calls, so a clip can be
 * sampled at any t. The helpers at the end change the pose they are given and return it, which
 * lets a clip set the body first and then add arms and head. Wave swings between −1 and 1, and
 * Hold swells from nothing and dies away again, so what it scales starts and ends at rest.
 */
using Tarnfield.Engine;
using static Tarnfield.Content.Posing;
using static Tarnfield.Content.Skeleton;

namespace Tarnfield.Content;

public static partial class PersonAnimations
{
    /// <summary>Seven ways to stand in a queue, and six to be tired of it.</summary>
    private static AnimationClip[] Waiting() =>
    [
        Loop("idle0", 6, (pose, t) => Breathe(pose, t).Arms(elbow: 10).Head(turn: 30 * Wave(t))),
        Loop("idle1", 5, (pose, t) => FoldArms(Breathe(pose, t))),
        Loop("idle2", 5, (pose, t) => HandsOnHips(Breathe(pose, t)).Head(tilt: 5 * Wave(t))),
        Loop("idle3", 4, (pose, t) => Breathe(pose, t).Arms(forward: -25, elbow: 15, flap: -35).Head(nod: -6, tilt: 6 * Wave(t, 2))),
        Loop("idle4", 6, (pose, t) => Breathe(pose, t).Arms(forward: 15, elbow: 45, across: 45).Head(nod: 4 * Wave(t, 3))),
        Loop("idle5", 7, (pose, t) => Breathe(pose, t).Arm(Left).Arm(Right, 55 * Hold(t), elbow: 110 * Hold(t), across: 35 * Hold(t))
            .Head(nod: -8 * Hold(t))),
        Loop("idle6", 2.4f, (pose, t) => pose.Stand(0.012f + 0.01f * Wave(t, 4), 0.025f * Wave(t)).Arms(elbow: 20)
            .Head(nod: 5 * Wave(t, 4))),
        Loop("idleH0", 2, (pose, t) => FoldArms(TapFoot(pose, t)).Scowl()),
        Loop("idleH1", 3.5f, (pose, t) => Breathe(pose, t).Scowl().Arm(Right)
            .Arm(Left, 60 * Hold(t), elbow: 80 * Hold(t), across: 55 * Hold(t)).Head(20 * Hold(t), -15 * Hold(t))),
        Loop("idleH2", 2, (pose, t) => HandsOnHips(TapFoot(pose, t)).Scowl().Head(turn: 15 * Wave(t))),
        Loop("idleH3", 4, (pose, t) => pose.Stand().Scowl().Chest(bow: 14 * Hold(t, 0.4f)).Head(nod: 32 * Hold(t, 0.4f) - 14)
            .Arms(forward: 12 * Hold(t))),
        Loop("idleH4", 3, (pose, t) => Breathe(pose, t).Scowl().Arm(Left)
            .Arm(Right, outward: 110 * Hold(t), flap: (40 + 25 * Wave(t, 6)) * Hold(t))),
        Loop("idleH5", 3, (pose, t) => Shrug(Breathe(pose, t), Hold(t, 0.3f)).Scowl().Head(turn: 18 * Wave(t, 2))),
    ];

    /// <summary>
    /// Gestures are scaled by Hold, so that a clip played once begins and ends near a plain stance.
    /// In thanks0 the flap is (40 + 28 × Wave) × Hold: 12 to 68 degrees in mid-clip and 0 at the
    /// ends. The scowls and fixed bows of the angry clips aren't scaled and last throughout.
    /// </summary>
    private static AnimationClip[] Reactions() =>
    [
        Once("thanks0", 1.9f, (pose, t) => pose.Stand().Arm(Left).Arm(Right, outward: 110 * Hold(t), flap: (40 + 28 * Wave(t, 4)) * Hold(t))
            .Head(tilt: 8 * Hold(t))),
        Once("thanks1", 1.9f, (pose, t) => pose.Hop(0.14f * Wave(t, 3) * Hold(t)).Arms(outward: 125 * Hold(t), flap: 20 * Hold(t))
            .Head(nod: -10 * Hold(t))),
        Once("thanks2", 1.9f, (pose, t) => pose.Stand().Chest(bow: 28 * Hold(t, 0.4f)).Arm(Left, forward: -20 * Hold(t))
            .Arm(Right, 25 * Hold(t), elbow: 85 * Hold(t), across: 65 * Hold(t))),
        Once("thanks3", 1.9f, (pose, t) => pose.Stand().Arms(40 * Hold(t), elbow: 65 * Hold(t), across: (24 + 14 * Wave(t, 6)) * Hold(t))
            .Head(nod: 5 * Wave(t, 3))),
        Once("angry0", 1.9f, (pose, t) => pose.Stand().Scowl().Chest(bow: 8).Arm(Left)
            .Arm(Right, forward: 95 * Hold(t), outward: 15, elbow: (60 + 22 * Wave(t, 6)) * Hold(t))),
        Once("angry1", 1.9f, (pose, t) => March(pose, Wave(t, 3) * Hold(t), 0.16f).Scowl().Chest(bow: 10)
            .Arms(forward: -15, outward: 18, elbow: 25).Head(turn: 14 * Wave(t, 4))),
        Once("angry2", 1.9f, (pose, t) => pose.Stand().Scowl().Arms(forward: 110 * Hold(t), outward: 25 * Hold(t), elbow: 50 * Hold(t))
            .Head(nod: -12 * Hold(t), turn: 22 * Wave(t, 3))),
        Once("attack", 1.1f, Punch),
    ];

    /// <summary>
    /// These loop, so Wave is given whole numbers of swings; a fraction would make the figure jump
    /// where the end meets the start. In Dance1 the arms get opposite signs of one wave: at its
    /// peak the left is 85 degrees forward and the right −5.
    /// </summary>
    private static AnimationClip[] Acts() =>
    [
        Loop("Talk0", 3, (pose, t) => Breathe(pose, t).Arm(Left, elbow: 12)
            .Arm(Right, 25, elbow: 65 + 22 * Wave(t, 3), across: 20 * Wave(t, 2)).Head(nod: 6 * Wave(t, 4))),
        Loop("Talk1", 4, (pose, t) => Shrug(Breathe(pose, t), 0.7f + 0.3f * Wave(t, 3)).Head(nod: 4 * Wave(t, 5), turn: 18 * Wave(t))),
        Loop("Talk2", 4, (pose, t) => HandsOnHips(Breathe(pose, t)).Chest(bow: (3 * Wave(t, 12) - 9) * Hold(t, 0.4f))
            .Head(nod: -12 * Hold(t, 0.4f))),
        Loop("LookAround", 7, (pose, t) => pose.Stand().Chest(turn: 28 * Wave(t)).Head(turn: 32 * Wave(t)).Arm(Left, -20, 32, 25, flap: -75)
            .Arm(Right, 60, 10, 115, 15)),
        Loop("Alien0", 2, (pose, t) => pose.Hop(0.22f * Wave(t, 2)).Arms(outward: 75 + 45 * Wave(t, 2))),
        Loop("Alien1", 3, (pose, t) => pose.Stand(0.03f, 0.07f * Wave(t)).Chest(tilt: 14 * Wave(t))
            .Arms(outward: 120, flap: 30 * Wave(t, 3)).Head(nod: -22)),
        Loop("Alien2", 2.4f, (pose, t) => March(pose, Wave(t, 2), 0.18f).Arms(forward: 88).Chest(turn: 30 * Wave(t))
            .Head(tilt: 16 * Wave(t, 2))),
        Loop("Alien3", 4, (pose, t) => pose.Stand(0.18f * Hold(t)).Chest(bow: 35 * Hold(t)).Arm(Left, forward: -30)
            .Arm(Right, forward: 65 + 14 * Wave(t, 6)).Head(tilt: 22 * Wave(t, 2))),
        Loop("Dancing", 2, (pose, t) => Groove(pose, t).Arms(outward: 105 + 15 * Wave(t, 4), flap: 45).Chest(turn: 18 * Wave(t))),
        Loop("Dance0", 2, (pose, t) => Groove(pose, t).Arm(Left, -20, 32, 25, flap: -75)
            .Arm(Right, forward: 25, outward: 55 + 80 * Wave(t, 2))),
        Loop("Dance1", 2, (pose, t) => March(pose, Wave(t, 2), 0.2f).Chest(bow: 6, turn: 16 * Wave(t, 2)).Head(nod: 9 * Wave(t, 4))
            .Arm(Left, 40 + 45 * Wave(t, 2), 15, 85).Arm(Right, 40 - 45 * Wave(t, 2), 15, 85)),
    ];

    /// <summary>
    /// The numbers are forward, outward, elbow and across. The left arm is raised 8 degrees more
    /// than the right, so the forearms don't lie in the same place.
    /// </summary>
    private static Pose FoldArms(Pose pose) => pose.Arm(Left, 42, 0, 62, 58).Arm(Right, 34, 0, 56, 62);

    /// <summary>
    /// LookAround and Dance0 repeat these four numbers for the left arm alone, so change them
    /// together.
    /// </summary>
    private static Pose HandsOnHips(Pose pose) => pose.Arms(forward: -20, outward: 32, elbow: 25, flap: -75);

    /// <summary>
    /// A share of 0 leaves the arms hanging and 1 is the full shrug. Talk1 passes 0.4 to 1, which
    /// keeps the elbows bent between 34 and 85 degrees.
    /// </summary>
    private static Pose Shrug(Pose pose, float share) => pose.Arms(10 * share, 10 * share, 85 * share, -40 * share);

    /// <summary>
    /// 13 + 13 × Wave runs from 0 to 26 degrees, so the toes come down flat but don't dip below the
    /// ground.
    /// </summary>
    private static Pose TapFoot(Pose pose, float t) =>
        pose.Hips(-0.012f).Foot(Left).Foot(Right, ahead: 0.1f, lift: 0.01f, toeUp: 13 + 13 * Wave(t, 5));

    /// <summary>
    /// The sign of the beat picks the foot, and Max holds the other down. With a height of 0.18, a
    /// beat of 0.5 lifts the left by 0.09, and −1 lifts the right by 0.18.
    /// </summary>
    private static Pose March(Pose pose, float beat, float height) =>
        pose.Hips(-0.02f).Foot(Left, lift: Math.Max(0, beat) * height).Foot(Right, lift: Math.Max(0, -beat) * height);

    /// <summary>
    /// Two bobs go to each sway. The head tilts 7 degrees against the chest's 9, which keeps it
    /// nearly upright.
    /// </summary>
    private static Pose Groove(Pose pose, float t) =>
        pose.Stand(0.05f + 0.035f * Wave(t, 4), 0.08f * Wave(t, 2)).Chest(tilt: 9 * Wave(t, 2))
            .Head(nod: 6 * Wave(t, 4), tilt: -7 * Wave(t, 2));

    private static void Punch(Pose pose, float t)
    {
        // Rise with its limits reversed falls instead, so this is full from 0.4 to 0.45 and gone
        // by 0.55.
        float windUp = Rise(0, 0.4f, t) * Rise(0.55f, 0.45f, t);
        // Grows over the same 0.45 to 0.55 in which the wind-up fades, so one flows into the
        // other. It holds until 0.75 and is back to 0 at 1.
        float blow = Rise(0.45f, 0.55f, t) * Rise(1, 0.75f, t);
        // The chest turns from 35 to −35 degrees while the head turns 30 the other way, so the
        // eyes stay on the target. The right elbow opens from 105 degrees to 5 at full stretch.
        // With both shares at 0, the first and last poses are the same guard.
        pose.Hips(-0.05f).Foot(Left, ahead: 0.16f).Foot(Right, ahead: -0.14f).Scowl()
            .Chest(bow: 16 * blow - 6 * windUp, turn: 35 * windUp - 35 * blow).Head(turn: 30 * blow - 30 * windUp)
            .Arm(Left, forward: 40, elbow: 100).Arm(Right, 108 * blow - 35 * windUp, 20 * windUp, 105 - 100 * blow, -25 * blow);
    }
}
