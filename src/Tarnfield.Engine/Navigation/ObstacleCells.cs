namespace Tarnfield.Engine;

/// <summary>The cells of a walking grid that an obstacle, standing just so, is in the way of.</summary>
internal sealed class ObstacleCells
{
    /// <summary>How it stood when its cells were found.</summary>
    public Solid Solid { get; set; }

    public List<int> Cells { get; } = [];

    /// <summary>The last marking that found it still standing.</summary>
    public int Marking { get; set; }
}
