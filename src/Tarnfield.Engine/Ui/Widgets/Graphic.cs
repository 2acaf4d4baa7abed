namespace Tarnfield.Engine;

/// <summary>A widget that is drawn in a colour.</summary>
public abstract class Graphic : Widget
{
    /// <summary>The colour of a label's text, or the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The binding that shows a number here, if one does. Then only it may write the text or fill.</summary>
    internal NumberBinding? Binding { get; set; }

    /// <summary>Refuses a write of a bound figure by anything but its binding, naming the widget; the stack names the writer.</summary>
    protected void CheckWriter()
    {
        if (Binding is { IsWriting: false, IsDestroyed: false })
        {
            throw new InvalidOperationException($"{Path} shows a bound number, which only its {nameof(NumberBinding)} may write.");
        }
    }
}
