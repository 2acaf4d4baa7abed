namespace Tarnfield.Engine;

/// <summary>Children side by side, left to right.</summary>
public class Row(float spacing = 16) : Stack(horizontal: true, spacing);
