namespace Tarnfield.Game;

/// <summary>One station on the board, as the board's list file keeps it.</summary>
public sealed class BoardProperties
{
    /// <summary>The station's logo, by its place among the logos.</summary>
    public int boxIconId;

    public string stationName = "";
    public double stationFamePoints;

    /// <summary>The player's own station. Exactly one record has it.</summary>
    public bool isPlayer;

    public BoardProperties Copy() => (BoardProperties)MemberwiseClone();
}
