namespace Tarnfield.Content;

/// <summary>The tone of a customer's voice.</summary>
public enum Mood { Idle, Happy, Sad, Angry }
