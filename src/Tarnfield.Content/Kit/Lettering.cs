namespace Tarnfield.Content;

/// <summary>
/// A line of letters that stands on a model's face as a canvas of its own, where it stays sharp however small the scene
/// is drawn, rather than as a decal painted into the model.
/// </summary>
/// <param name="Height">The height of its line, in world units, as a decal of the same lettering would be shown.</param>
/// <param name="Place">From the model's origin to the line's middle, facing +Z.</param>
public sealed record Lettering(string Text, Color Ink, float Height, Matrix4x4 Place);
