namespace Tarnfield.Engine;

/// <summary>A file that was unreadable and had no good backup, so that the game started without it.</summary>
/// <param name="Name">The file's name in the data folder.</param>
/// <param name="DamagedCopy">The full path of the damaged file, kept as it was found.</param>
public sealed record LostFile(string Name, string DamagedCopy);
