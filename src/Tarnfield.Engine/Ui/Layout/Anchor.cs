namespace Tarnfield.Engine;

/// <summary>A corner, edge or the middle. An anchored widget puts that point of itself on that point of its parent.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }
