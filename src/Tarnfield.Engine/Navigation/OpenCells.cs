namespace Tarnfield.Engine;

/// <summary>
/// The cells that a search has reached but not yet stepped from, cheapest first: a binary heap of plain pairs, which
/// costs a search less than a general queue does.
/// </summary>
internal sealed class OpenCells
{
    private (float Priority, int Cell)[] heap = new (float, int)[1024];
    private int count;

    public void Clear() => count = 0;

    public void Add(int cell, float priority)
    {
        if (count == heap.Length) Array.Resize(ref heap, 2 * count);
        int at = count++;
        while (at > 0)
        {
            int parent = (at - 1) / 2;
            if (heap[parent].Priority <= priority) break;
            heap[at] = heap[parent];
            at = parent;
        }

        heap[at] = (priority, cell);
    }

    public bool TryTake(out int cell)
    {
        if (count == 0)
        {
            cell = -1;
            return false;
        }

        cell = heap[0].Cell;
        (float Priority, int Cell) last = heap[--count];
        int at = 0;
        for (int child = 1; child < count; child = 2 * at + 1)
        {
            if (child + 1 < count && heap[child + 1].Priority < heap[child].Priority) child++;
            if (last.Priority <= heap[child].Priority) break;
            heap[at] = heap[child];
            at = child;
        }

        heap[at] = last;
        return true;
    }
}
