namespace Tarnfield.Engine;

/// <summary>Where something sits in room to spare. The start is the left, or the top.</summary>
public enum Align { Start, Centre, End }
