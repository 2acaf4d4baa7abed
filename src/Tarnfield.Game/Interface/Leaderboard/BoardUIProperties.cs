namespace Tarnfield.Game;

/// <summary>One row of the board: rank, logo, name and fame, and for the player's row the advert that pays fame.</summary>
public sealed class BoardUIProperties : Component
{
    public Label stationName = null!, FamePoint = null!, RankNo = null!;
    public Picture Icon = null!;

    /// <summary>The row's ground, which shows its rank's colour, or the player's.</summary>
    public Widget background = null!;

    /// <summary>The badge under the rank number: a medal for the top three rows.</summary>
    public Picture medal = null!;

    public Button RewardedAdBtn = null!;
    public Label adText = null!;

    /// <summary>Whether the row shows the player's station, as of the last redraw.</summary>
    public bool player;
}
