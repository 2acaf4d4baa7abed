namespace Tarnfield.Content;

/// <summary>How a customer sounds.</summary>
public enum Mood { Idle, Happy, Sad, Angry }
