namespace Tarnfield.Game;

/// <summary>The kinds of reward chest. The numbers are those of the saves.</summary>
public enum BoxType { NormalChest = 0, SuperChest = 2 }
