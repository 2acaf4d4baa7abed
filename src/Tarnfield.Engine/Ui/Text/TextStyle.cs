namespace Tarnfield.Engine;

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextStyle(string Text, float Size, bool Bold, bool IsLiteral, bool Wraps, IReadOnlyList<Sprite> Pictures);
