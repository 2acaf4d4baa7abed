namespace Tarnfield.Content;

/// <summary>How a person wears their hair.</summary>
public enum Hairstyle { Bald, Fringe, Short, Quiff, Curls, Bob, Long, Ponytail, Buns }
