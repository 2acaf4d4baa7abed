namespace Tarnfield.Engine;

/// <summary>
/// Shows a number on the label or picture that carries it, as its text or its fill, for as long as the widget is live: it reads
/// the number when enabled and at every change, and stops listening when disabled. Nothing else may write what it shows, so a
/// figure on screen always has one writer.
/// </summary>
public sealed class NumberBinding : Component
{
    /// <summary>The number shown.</summary>
    public INumberSource source = null!;

    /// <summary>The label's text for a value. Needed on a label.</summary>
    public Func<float, string>? text;

    /// <summary>The picture's fill for a value, from 0 to 1. Needed on a picture.</summary>
    public Func<float, float>? fill;

    /// <summary>Seconds over which a picture's fill glides to a new value; at 0 it jumps.</summary>
    public float fillSeconds;

    private Graphic graphic = null!;
    private Tween? gliding;

    /// <summary>Set while this binding writes its widget, the only time that a write is allowed.</summary>
    internal bool IsWriting { get; private set; }

    /// <summary>Claims the widget from the start, so that nothing writes it even while it is hidden and not yet created.</summary>
    internal override void Attached()
    {
        graphic = Owner as Graphic ?? throw new InvalidOperationException($"{Owner.Path} is no label or picture to show a number on.");
        if (graphic.Binding is not null) throw new InvalidOperationException($"{Owner.Path} already shows a number.");
        graphic.Binding = this;
    }

    protected override void OnCreate()
    {
        if (graphic is Label && text is null) throw new InvalidOperationException($"The label {Owner.Path} is bound with no text.");
        if (graphic is Picture && fill is null) throw new InvalidOperationException($"The picture {Owner.Path} is bound with no fill.");
    }

    protected override void OnEnable()
    {
        Listen(source.Changed, Reread);
        gliding?.Stop();
        Write(source.Value, glide: false);
    }

    protected override void OnDestroy()
    {
        if (graphic.Binding == this) graphic.Binding = null;
    }

    private void Reread() => Write(source.Value, glide: true);

    private void Write(float value, bool glide)
    {
        switch (graphic)
        {
            case Label label:
                Guarded(() => label.Text = text!(value));
                break;
            case Picture picture when glide && fillSeconds > 0:
                gliding?.Stop();
                float from = picture.Fill, to = fill!(value);
                gliding = new Tween(picture, fillSeconds, t => Guarded(() => picture.Fill = float.Lerp(from, to, t)));
                break;
            case Picture picture:
                Guarded(() => picture.Fill = fill!(value));
                break;
        }
    }

    private void Guarded(Action write)
    {
        IsWriting = true;
        try
        {
            write();
        }
        finally
        {
            IsWriting = false;
        }
    }
}
