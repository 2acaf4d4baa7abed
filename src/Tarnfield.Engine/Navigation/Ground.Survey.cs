namespace Tarnfield.Engine;

internal sealed partial class Ground
{
    private const int Unexplored = -1;

    /// <summary>A solid whose up is this close to the world's stands upright.</summary>
    private const float Upright = 0.99999f;

    private enum Mark { Floor, Wall, Obstacle }

    /// <summary>
    /// Notes where the things that come and go are standing now. Most of them are waiting in a queue or parked, so the
    /// cells of one that hasn't moved since the last time are taken as they were.
    /// </summary>
    public void MarkObstacles()
    {
        marking++;
        Space space = World.Current.Space;
        space.CatchUp();

        // Most colliders are scenery, so the layer is asked first, of every one, rather than of all in the area.
        Bounds reach = grid.Area.Grown(grid.Headroom);
        IReadOnlyList<Collider> colliders = space.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider collider = colliders[i];
            if (!grid.Obstacles.Has(collider.Owner.Layer) || collider.IsTrigger || collider is CapsuleMover || !collider.Extent.Overlaps(reach)) continue;
            if (!obstacles.TryGetValue(collider, out ObstacleCells? known) || known.Solid != collider.Solid)
            {
                // The cells of cars that have gone, or of where this one stood, are filled anew rather than made again, so
                // that noting the cars makes no garbage whose collection would fall in the middle of a search.
                if (known is null) obstacles[collider] = known = spareObstacles.TryPop(out ObstacleCells? spare) ? spare : new();
                known.Solid = collider.Solid;
                known.Cells.Clear();
                MarkCells(collider, Mark.Obstacle, known.Cells);
            }

            known.Marking = marking;
            foreach (int cell in known.Cells) obstructedAt[cell] = marking;
        }

        // Cars come and go all day: those that have gone are forgotten, so that nothing holds them.
        foreach ((Collider collider, ObstacleCells cells) in obstacles)
        {
            if (cells.Marking != marking && obstacles.Remove(collider)) spareObstacles.Push(cells);
        }
    }

    private void Survey()
    {
        Array.Fill(floors, NoFloor);
        MarkAll(grid.Scenery, Mark.Floor);
        for (int row = 1; row < Rows - 1; row++)
        {
            for (int cell = row * Columns + 1; cell < (row + 1) * Columns - 1; cell++)
            {
                regions[cell] = floors[cell] == NoFloor ? Closed : Unexplored;
            }
        }

        MarkAll(grid.Scenery, Mark.Wall);
        NumberRegions();
    }

    private void MarkAll(LayerMask layers, Mark mark)
    {
        Space space = World.Current.Space;
        space.CatchUp();
        foreach (Collider collider in space.Near(grid.Area.Grown(grid.Headroom)))
        {
            if (collider.IsTrigger || collider is CapsuleMover || !layers.Has(collider.Owner.Layer)) continue;
            if (mark != Mark.Floor || collider.Extent.Min.Y < grid.Area.Max.Y) MarkCells(collider, mark);
        }
    }

    private void MarkCells(Collider collider, Mark mark, List<int>? obstructed = null)
    {
        (Solid solid, Bounds extent) = (collider.Solid, collider.Extent);
        bool flatTopped = solid.Radius == 0 && Vector3.Transform(Axis.Up, solid.Rotation).Y > Upright;
        Bounds reach = extent.Grown(grid.Clearance);
        (int firstColumn, int lastColumn, int lastRow) = (ColumnAt(reach.Min.X), ColumnAt(reach.Max.X), RowAt(reach.Max.Z));
        for (int row = RowAt(reach.Min.Z); row <= lastRow; row++)
        {
            for (int column = firstColumn, cell = row * Columns + column; column <= lastColumn; column++, cell++)
            {
                if (mark == Mark.Floor)
                {
                    if (floors[cell] < extent.Max.Y) floors[cell] = Math.Max(floors[cell], TopAt(solid, flatTopped, PlaceOf(column, row)));
                }
                else if (regions[cell] != Closed && IsInTheWay(collider, PlaceOf(column, row) with { Y = floors[cell] }))
                {
                    if (mark == Mark.Wall) regions[cell] = Closed;
                    else obstructed?.Add(cell);
                }
            }
        }
    }

    private float TopAt(in Solid solid, bool flatTopped, Vector3 place)
    {
        if (!flatTopped)
        {
            Ray down = new(place with { Y = grid.Area.Max.Y }, -Axis.Up);
            return solid.Meets(down, grid.Area.Size.Y, 0, out float drop, out _) ? down.Origin.Y - drop : NoFloor;
        }

        Vector3 local = Vector3.Abs(solid.ToLocal(place));
        float top = solid.Center.Y + solid.Core.Y;
        return local.X <= solid.Core.X && local.Z <= solid.Core.Z && top <= grid.Area.Max.Y ? top : NoFloor;
    }

    private bool IsInTheWay(Collider collider, Vector3 feet)
    {
        (float low, float high) = (feet.Y + grid.StepHeight, feet.Y + grid.Headroom);
        if (collider.Extent.Max.Y <= low || collider.Extent.Min.Y >= high) return false;

        // An upright box, such as a car, reaches between those heights wherever it reaches over them, so the gap to it is
        // the gap on the level to its footprint, which costs far less than finding the nearest point by turns.
        Solid solid = collider.Solid;
        if (solid.Radius == 0 && Vector3.Transform(Axis.Up, solid.Rotation).Y > Upright)
        {
            Vector3 local = solid.ToLocal(feet);
            Vector2 outside = Vector2.Max(new Vector2(MathF.Abs(local.X) - solid.Core.X, MathF.Abs(local.Z) - solid.Core.Z), Vector2.Zero);
            return outside.LengthSquared() < grid.Clearance * grid.Clearance;
        }

        return solid.GapTo(feet, low, high, out Vector3 gap) && gap.Length() < grid.Clearance;
    }

    private void NumberRegions()
    {
        Queue<int> frontier = [];
        ReadOnlySpan<int> sides = [1, -1, Columns, -Columns];
        for (int seed = 0; seed < CellCount; seed++)
        {
            if (regions[seed] != Unexplored) continue;
            regions[seed] = seed;
            frontier.Enqueue(seed);
            (int left, int top, int right, int bottom) box = (seed % Columns, seed / Columns, seed % Columns, seed / Columns);
            while (frontier.TryDequeue(out int cell))
            {
                (int column, int row) = (cell % Columns, cell / Columns);
                box = (Math.Min(box.left, column), Math.Min(box.top, row), Math.Max(box.right, column), Math.Max(box.bottom, row));
                foreach (int side in sides)
                {
                    if (regions[cell + side] != Unexplored) continue;
                    regions[cell + side] = seed;
                    frontier.Enqueue(cell + side);
                }
            }

            regionBoxes[seed] = box;
        }
    }
}
