namespace Tarnfield.Engine;

/// <summary>A widget that is drawn in a colour.</summary>
public abstract class Graphic : Widget
{
    /// <summary>The colour of a label's text, or the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;
}
