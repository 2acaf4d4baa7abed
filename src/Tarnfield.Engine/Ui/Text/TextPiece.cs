namespace Tarnfield.Engine;

/// <summary>A word with the blanks after it, an inline picture or a line break. A null colour is the label's own.</summary>
internal readonly record struct TextPiece(string Text, float Size, bool Bold, Color? Color, Sprite? Picture = null)
{
    public const float PictureScale = 1.2f;

    /// <summary>How far it moves the pen on.</summary>
    public float Advance { get; } = Picture is null ? Typefaces.Measure(Text, Size, Bold) : Size * PictureScale;

    /// <summary>Its width without its trailing blanks.</summary>
    public float Width => EndsWord ? Advance - Typefaces.Measure(Text.AsSpan(Text.AsSpan().TrimEnd(' ').Length), Size, Bold) : Advance;

    public bool EndsWord => Text.EndsWith(' ');

    public bool IsBreak => Text == "\n";
}
