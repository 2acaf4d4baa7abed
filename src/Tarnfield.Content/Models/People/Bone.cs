namespace Tarnfield.Content;

/// <summary>A person's joints. Each right one follows its left, so a side picks between them.</summary>
internal enum Bone
{
    Hips, Chest, Head, Mouth, Radio,
    LeftBrow, RightBrow, LeftArm, RightArm, LeftForearm, RightForearm, LeftHand, RightHand,
    LeftThigh, RightThigh, LeftShin, RightShin, LeftFoot, RightFoot,
}
