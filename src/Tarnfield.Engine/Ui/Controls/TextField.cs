using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>One line that the player types, drawn literally. While it has the keyboard, letters press no buttons.</summary>
public class TextField : Control
{
    private const int BlinkTicks = 30;
    private const int RepeatAfterTicks = 24;
    private const int RepeatEveryTicks = 3;
    private const float CaretWidth = 3;

    private int erasingFor;

    /// <summary>Makes an empty field.</summary>
    public TextField(string placeholder = "")
    {
        (Size, Padding) = (new Vector2(560, 88), new Insets(24, 8));
        Placeholder = Add(new Label(placeholder, 36) { Wraps = false, Bold = false });
        Line = Add(new Label("", 40) { Wraps = false, IsLiteral = true });
    }

    /// <summary>Raised when <see cref="Text"/> changes.</summary>
    public Signal OnChanged { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal OnSubmit { get; } = new();

    /// <summary>The label that shows the text.</summary>
    public Label Line { get; }

    /// <summary>The label that shows while it is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 24;

    /// <summary>What it holds.</summary>
    public string Text
    {
        get => Line.Text;
        set
        {
            if (Line.Text == value) return;
            Line.Text = value;
            Placeholder.Shown = Line.Text.Length == 0;
            OnChanged.Invoke();
        }
    }

    /// <summary>Whether it has the keyboard.</summary>
    public bool IsFocused => World?.Ui.Focused == this;

    /// <inheritdoc />
    protected internal override int Looks => HashCode.Combine(base.Looks, ShowsCaret);

    private bool ShowsCaret => IsFocused && Time.Tick / BlinkTicks % 2 == 0;

    /// <summary>Gives it the keyboard, until something else is tapped or it is hidden.</summary>
    public void Focus() => Engine.World.Current.Ui.Focused = this;

    internal void Type(InputState input)
    {
        foreach (System.Text.Rune letter in input.Typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength) Text += letter;
        }

        erasingFor = input.IsHeld(Key.Backspace) ? erasingFor + 1 : 0;
        bool erases = erasingFor == 1 || (erasingFor > RepeatAfterTicks && erasingFor % RepeatEveryTicks == 0);
        if (erases && Text.Length > 0) Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (input.WasPressed(Key.Enter)) OnSubmit.Invoke();
    }

    /// <inheritdoc />
    protected internal override void DrawOver(Painter painter)
    {
        if (!ShowsCaret) return;
        float x = Text.Length > 0 ? Line.Area.Right + CaretWidth : Placeholder.Area.Left - 2 * CaretWidth;
        painter.Canvas.DrawRect(SKRect.Create(x, -Line.FontSize / 2, CaretWidth, Line.FontSize), painter.Brush(Line.Color));
    }

    private protected override void Pressing(Vector2 point) => Focus();
}
