using Tarnfield.Engine;

namespace Tarnfield.Content;

/// <summary>One built person, and the parts that a template wires. The radio, in the right hand, starts hidden.</summary>
public sealed record PersonRig(
    SceneObject Root, Animator Animator, MeshRenderer Renderer, SceneObject Head, SceneObject LeftHand, SceneObject RightHand,
    SceneObject LeftFoot, SceneObject RightFoot, SceneObject Radio, bool IsFemale);
