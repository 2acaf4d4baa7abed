using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>
/// Text that is never clipped: it wraps at the width that it is given, and shrinks if it still doesn't fit. It understands
/// <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=40&gt;</c>, <c>&lt;size=150%&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;sprite=0&gt;</c>.
/// </summary>
public class Label : Graphic
{
    private readonly TextBlock block = new();

    /// <summary>Makes a label; it is white unless given a colour.</summary>
    public Label(string text = "", float fontSize = 32, Color? color = null) => (Text, FontSize, Color) = (text, fontSize, color ?? Color.White);

    /// <summary>What it says, tags included.</summary>
    public string Text
    {
        get;
        set
        {
            CheckWriter();
            Reshape(ref field, value ?? "");
        }
    }

    /// <summary>What the player reads: <see cref="Text"/> without its tags.</summary>
    public string PlainText => IsLiteral ? Text : Markup.Strip(Text);

    /// <summary>The height of its letters in reference units, before any shrinking.</summary>
    public float FontSize { get; set => Reshape(ref field, value); }

    /// <summary>Whether it is set in the bold face.</summary>
    public bool Bold { get; set => Reshape(ref field, value); } = true;

    /// <summary>Whether tags are shown as they stand, as they must be in anything that a player typed.</summary>
    public bool IsLiteral { get; set => Reshape(ref field, value); }

    /// <summary>Whether a long line breaks between words. If not, it only shrinks.</summary>
    public bool Wraps { get; set => Reshape(ref field, value); } = true;

    /// <summary>The pictures that sprite tags count into.</summary>
    public IReadOnlyList<Sprite> Pictures { get; set => Reshape(ref field, value); } = [];

    /// <summary>Where each line sits between its sides.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>The colour of an edge and drop shadow, which keep it readable over anything. Clear for none.</summary>
    public Color Outline { get; set; }

    /// <inheritdoc />
    protected internal override int Looks => HashCode.Combine(Style, Color, Align, Outline);

    private TextStyle Style => new(Text, FontSize, Bold, IsLiteral, Wraps, Pictures);

    /// <inheritdoc />
    protected internal override void Draw(Painter painter)
    {
        SKRect area = Area;
        area = new SKRect(area.Left + Padding.Left, area.Top + Padding.Top, area.Right - Padding.Right, area.Bottom - Padding.Bottom);
        block.Fit(Style, new Vector2(area.Width, area.Height));
        block.Draw(painter, area, Align, Color, Outline);
    }

    /// <inheritdoc />
    protected override Vector2 MeasureContent(Vector2 room) => block.Fit(Style, room);
}
