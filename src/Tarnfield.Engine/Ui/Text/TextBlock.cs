/*
 * Lays out a label's pieces in lines and draws them. Fit parses the text when the style changes,
 * then breaks lines at ever smaller scales until they fit, and keeps the result for the same style
 * and room. Draw uses the lines, extent and scale that the last Fit left, so Fit must come first.
 * Piece and line sizes are stored unscaled, and the scale is applied only when a size is returned
 * or something is drawn.
 */
using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>A label's text, broken into lines that fit some room.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.92f;
    private const float SmallestScale = 0.2f;
    private const float OutlineWidth = 0.2f;
    private const float ShadowDrop = 0.06f;

    /// <summary>Forgives rounding, so that text fits again in exactly the room that it asked for.</summary>
    private const float Slack = 0.05f;

    private readonly List<TextPiece> pieces = [];
    private readonly List<Line> lines = [];
    private TextStyle style;
    private Vector2? fitted;
    private Vector2 extent;
    private float scale;

    /// <summary>Wraps and shrinks the text into some room, and returns the size that it then has.</summary>
    public Vector2 Fit(TextStyle wanted, Vector2 room)
    {
        if (style != wanted)
        {
            (style, fitted) = (wanted, null);
            Markup.Parse(style, pieces);
        }

        if (fitted == room) return extent * scale;
        fitted = room;
        room += new Vector2(Slack);
        // Smaller letters let more words onto a line, so wrapped text is broken afresh at each
        // step: 1, 0.92, 0.846 and so on. A single line, unwrapped text or a scale already at the
        // limit gains nothing from that, and is shrunk straight to the ratio that fits.
        for (scale = 1; ; scale *= ShrinkStep)
        {
            BreakLines(style.Wraps ? room.X / scale : float.PositiveInfinity);
            float fits = Math.Min(room.X / extent.X, room.Y / extent.Y);
            if (fits >= scale) break;
            if (style.Wraps && lines.Count > 1 && scale > SmallestScale) continue;
            scale = fits;
            break;
        }

        return extent * scale;
    }

    public void Draw(Painter painter, SKRect area, Align align, Color color, Color outline)
    {
        // The outline of the whole text goes first, or the edge of one piece would cover the
        // letters of its neighbour.
        if (outline.A > 0) DrawPass(painter, area, align, outline.WithAlpha(outline.A * color.A), edge: true);
        DrawPass(painter, area, align, color, edge: false);
    }

    private void DrawPass(Painter painter, SKRect area, Align align, Color color, bool edge)
    {
        float top = area.MidY - extent.Y * scale / 2;
        foreach (Line line in lines)
        {
            float x = area.Left + (area.Width - line.Width * scale) * (int)align / 2;
            // Centres the capitals in the line's height. At size 20 the line is 25 high and the
            // baseline lies 19.77 down, which leaves 5.23 above and below a capital of 14.54.
            float baseline = top + line.Size * scale * (LineHeight + Typefaces.CapHeight) / 2;
            for (int i = line.First; i < line.End; i++)
            {
                DrawPiece(painter, pieces[i], x, baseline, color, edge);
                x += pieces[i].Advance * scale;
            }

            top += line.Size * scale * LineHeight;
        }
    }

    private void DrawPiece(Painter painter, TextPiece piece, float x, float baseline, Color color, bool edge)
    {
        float size = piece.Size * scale;
        if (piece.Picture is not null)
        {
            float side = size * TextPiece.PictureScale;
            // The picture's middle is level with the middle of the capitals.
            SKRect place = SKRect.Create(x, baseline - (size * Typefaces.CapHeight + side) / 2, side, side);
            if (!edge) painter.Draw(piece.Picture, place, Color.White.WithAlpha(color.A));
        }
        else if (edge)
        {
            painter.Write(piece.Text, x, baseline + size * ShadowDrop / 2, size, piece.Bold, painter.Brush(color, size * OutlineWidth));
        }
        else
        {
            painter.Write(piece.Text, x, baseline, size, piece.Bold, painter.Brush(piece.Color is { } own ? own.WithAlpha(own.A * color.A) : color));
        }
    }

    private void BreakLines(float limit)
    {
        lines.Clear();
        extent = Vector2.Zero;
        (int first, float pen, float width) = (0, 0, 0);
        for (int word = 0, end; word < pieces.Count; word = end)
        {
            end = word + 1;
            if (pieces[word].IsBreak)
            {
                AddLine(first, word, width);
                (first, pen, width) = (end, 0, 0);
                continue;
            }

            // A tag in the middle of a word splits it into pieces that must stay together.
            float before = 0;
            // A picture has no trailing blank either, so it stays with the word that follows it.
            for (; end < pieces.Count && !pieces[end - 1].EndsWord && !pieces[end].IsBreak; end++) before += pieces[end - 1].Advance;
            float wordWidth = before + pieces[end - 1].Width;
            // A word too wide for the limit still gets a line of its own rather than being split,
            // and Fit then has to shrink it.
            if (word > first && pen + wordWidth > limit)
            {
                AddLine(first, word, width);
                (first, pen) = (word, 0);
            }

            // The width leaves out trailing blanks, while the pen counts them, so blanks at a
            // line's end neither force a break nor shift centred text.
            width = pen + wordWidth;
            pen += before + pieces[end - 1].Advance;
        }

        // This runs even with nothing left, so empty text has one line and "a\n" has two.
        AddLine(first, pieces.Count, width);
    }

    private void AddLine(int first, int end, float width)
    {
        // An empty line has no pieces to take a height from, so it gets the label's size, which
        // also keeps the extent's height from being zero.
        float size = first == end ? style.Size : 0;
        for (int i = first; i < end; i++) size = Math.Max(size, pieces[i].Size);
        lines.Add(new Line(first, end, width, size));
        extent = new Vector2(Math.Max(extent.X, width), extent.Y + size * LineHeight);
    }

    private readonly record struct Line(int First, int End, float Width, float Size);
}
