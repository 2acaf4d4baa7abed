namespace Tarnfield.Engine;

/// <summary>Takes the spare room of a row or column, pushing its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    /// <summary>Makes one.</summary>
    public Spacer() => FillsWidth = FillsHeight = true;
}
