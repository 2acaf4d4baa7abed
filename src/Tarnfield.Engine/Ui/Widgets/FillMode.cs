namespace Tarnfield.Engine;

/// <summary>The way that a partly filled picture grows.</summary>
public enum FillMode { Rightwards, Upwards, Clockwise }
