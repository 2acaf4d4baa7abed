namespace Tarnfield.Engine;

/// <summary>Children one under the other.</summary>
public class Column(float spacing = 16) : Stack(horizontal: false, spacing);
