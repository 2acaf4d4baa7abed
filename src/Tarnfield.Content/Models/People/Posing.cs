using Tarnfield.Engine;

namespace Tarnfield.Content;

/// <summary>The words in which people's animations are written. Angles are degrees, and each call adds to the pose.</summary>
internal static class Posing
{
    private const float ArmsAtEase = 7;

    /// <summary>Swings between −1 and 1 so many times in a clip.</summary>
    public static float Wave(float phase, float times = 1) => float.SinPi(2 * phase * times);

    /// <summary>Rises from 0 to 1, stays, and falls back by the end of a clip.</summary>
    public static float Hold(float phase, float ramp = 0.2f) => Rise(0, ramp, phase) * Rise(1, 1 - ramp, phase);

    /// <summary>Goes smoothly from 0 to 1 between two phases.</summary>
    public static float Rise(float from, float to, float phase) => Ease.InOutSine.At(Maths.InverseLerp(from, to, phase));

    public static Pose Chest(this Pose pose, float bow = 0, float turn = 0, float tilt = 0) =>
        pose.Add((int)Bone.Chest, new(bow, turn, tilt));

    public static Pose Head(this Pose pose, float nod = 0, float turn = 0, float tilt = 0) =>
        pose.Add((int)Bone.Head, new(nod, turn, tilt));

    /// <summary>Lifts an arm forwards and outwards, bends its elbow, swings it across the body and flaps the forearm sideways.</summary>
    public static Pose Arm(this Pose pose, int side, float forward = 0, float outward = 0, float elbow = 0, float across = 0,
        float flap = 0) => pose
        .Add(Bone.LeftArm.On(side), new(-forward, -side * across, side * (outward + ArmsAtEase)))
        .Add(Bone.LeftForearm.On(side), new(-elbow, 0, side * flap));

    public static Pose Arms(this Pose pose, float forward = 0, float outward = 0, float elbow = 0, float across = 0, float flap = 0) =>
        pose.Arm(Skeleton.Left, forward, outward, elbow, across, flap).Arm(Skeleton.Right, forward, outward, elbow, across, flap);

    public static Pose Scowl(this Pose pose) =>
        pose.Add((int)Bone.Mouth, new(0, 0, 180)).Add((int)Bone.LeftBrow, new(0, 0, -28)).Add((int)Bone.RightBrow, new(0, 0, 28));

    /// <summary>Moves the hips over feet that stay flat on the ground.</summary>
    public static Pose Stand(this Pose pose, float crouch = 0.004f, float sway = 0) =>
        pose.Hips(-crouch, sway).Foot(Skeleton.Left).Foot(Skeleton.Right);

    /// <summary>Leaves the ground with the legs straight, or, below zero, gathers for the jump.</summary>
    public static Pose Hop(this Pose pose, float height) => height > 0 ? pose.Hips(height) : pose.Stand(-height / 2);

    public static Pose Hips(this Pose pose, float rise, float sway = 0)
    {
        pose.Shifts[(int)Bone.Hips] = new Vector3(sway, rise, 0);
        return pose;
    }

    /// <summary>Bends a leg so that its foot is at a place on or above the ground. Set the hips first.</summary>
    public static Pose Foot(this Pose pose, int side, float ahead = 0, float lift = 0, float toeUp = 0)
    {
        const float Leg = 2 * Skeleton.LegBone;

        Vector3 hips = pose.Shifts[(int)Bone.Hips];
        Vector2 reach = new(ahead, Leg + hips.Y - lift);
        float swing = float.RadiansToDegrees(MathF.Atan2(reach.X, reach.Y));
        float bend = float.RadiansToDegrees(MathF.Acos(Math.Min(1, reach.Length() / Leg)));
        float splay = float.RadiansToDegrees(-hips.X / Leg);
        return pose.Add(Bone.LeftThigh.On(side), new(-swing - bend, 0, splay))
            .Add(Bone.LeftShin.On(side), new(2 * bend, 0, 0))
            .Add(Bone.LeftFoot.On(side), new(swing - bend - toeUp, 0, -splay));
    }

    private static Pose Add(this Pose pose, int bone, Vector3 turn)
    {
        pose.Turns[bone] += turn;
        return pose;
    }
}
