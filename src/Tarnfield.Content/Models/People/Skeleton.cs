using Tarnfield.Engine;

namespace Tarnfield.Content;

/// <summary>The joints that every person shares, so that every animation fits them all.</summary>
internal static class Skeleton
{
    /// <summary>The sign of X on each side.</summary>
    public const int Left = -1, Right = 1;

    public const float HipHeight = 0.68f, SeatedHipHeight = 0.15f;
    public const float LegBone = 0.3f, UpperArm = 0.21f, Forearm = 0.19f;

    /// <summary>The middle of the skull, from the neck.</summary>
    public static readonly Vector3 Skull = new(0, 0.24f, 0.01f);

    public static readonly int[] Sides = [Left, Right];

    public static int On(this Bone left, int side) => (int)left + (side == Right ? 1 : 0);

    /// <summary>Hangs the joints from a root, at rest, and returns them in the order of <see cref="Bone"/>.</summary>
    public static SceneObject[] Grow(SceneObject root, float girth)
    {
        var joints = new SceneObject[Enum.GetValues<Bone>().Length];
        SceneObject hips = Join((int)Bone.Hips, root, new(0, HipHeight, 0));
        SceneObject chest = Join((int)Bone.Chest, hips, new(0, 0.06f, 0));
        SceneObject head = Join((int)Bone.Head, chest, new(0, 0.46f, 0));
        Join((int)Bone.Mouth, head, Skull + new Vector3(0, -0.105f, 0.222f));
        foreach (int side in Sides)
        {
            Join(Bone.LeftBrow.On(side), head, Skull + new Vector3(side * 0.095f, 0.088f, 0.212f));
            SceneObject arm = Join(Bone.LeftArm.On(side), chest, new(side * (0.185f * girth + 0.045f), 0.37f, 0));
            SceneObject forearm = Join(Bone.LeftForearm.On(side), arm, new(0, -UpperArm, 0));
            Join(Bone.LeftHand.On(side), forearm, new(0, -Forearm, 0));
            SceneObject thigh = Join(Bone.LeftThigh.On(side), hips, new(side * 0.095f * girth, 0, 0));
            SceneObject shin = Join(Bone.LeftShin.On(side), thigh, new(0, -LegBone, 0));
            Join(Bone.LeftFoot.On(side), shin, new(0, -LegBone, 0));
        }

        Join((int)Bone.Radio, joints[(int)Bone.RightHand], new(0, -0.06f, 0.05f)).Hide();
        return joints;

        SceneObject Join(int bone, SceneObject parent, Vector3 place) => joints[bone] =
            parent.Add(new SceneObject($"{(Bone)bone}").At(place));
    }
}
