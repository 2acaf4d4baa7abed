/*
 * Both passes derive one shared cell size from the children: measuring multiplies it out to a
 * total, and arranging measures afresh for the room actually given, then fills the cells row by
 * row.
 */
namespace Tarnfield.Engine;

/// <summary>Shown children in rows of equal cells, each as large as the largest child.</summary>
public class Grid(int columns, float spacing = 16) : Widget
{
    /// <inheritdoc />
    protected override Vector2 MeasureContent(Vector2 room)
    {
        (Vector2 cell, int count) = MeasureCells(room);
        // Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        Vector2 cells = new(columns, (count + columns - 1) / columns);
        // The last cell has no gap after it; with no children the height would be minus the
        // spacing, hence the floor of zero.
        return Vector2.Max(Vector2.Zero, cells * (cell + new Vector2(spacing)) - new Vector2(spacing));
    }

    /// <inheritdoc />
    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        Vector2 cell = MeasureCells(room).Cell;
        // Centres the columns: room 320, spacing 16 and three cells of 90 leave (336 - 318) / 2 =
        // 9.
        float indent = (room.X + spacing - columns * (cell.X + spacing)) / 2;
        int index = 0;
        foreach (Widget child in Widgets)
        {
            if (child.Floats) continue;
            Vector2 corner = new Vector2(index % columns, index / columns) * (cell + new Vector2(spacing));
            child.Arrange(CentreOf(corner with { X = corner.X + indent }, cell, centre, room), cell);
            // A hidden child is arranged too, but the next child reuses its cell.
            if (child.Shown) index++;
        }
    }

    private (Vector2 Cell, int Count) MeasureCells(Vector2 room)
    {
        // Splits the width less its gaps: 320 across three columns at spacing 16 gives 336 / 3 -
        // 16 = 96.
        Vector2 limit = new((room.X + spacing) / columns - spacing, float.PositiveInfinity);
        (Vector2 cell, int count) = (Vector2.Zero, 0);
        foreach (Widget child in Widgets)
        {
            if (child.IsInFlow) (cell, count) = (Vector2.Max(cell, child.Measure(limit)), count + 1);
        }

        return (cell, count);
    }
}
