namespace Tarnfield.Content;

/// <summary>Which screen canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Computer = 10;

    /// <summary>The hint box, which also guides the player through the computer.</summary>
    public const int Hints = 15;

    /// <summary>The computer's loading screen, which covers the hint that the player has just followed.</summary>
    public const int Loading = 16;

    /// <summary>The store and its offers, under the alerts that the store may open.</summary>
    public const int Store = 18;

    /// <summary>Panels and alerts of the business scene, which also open over the computer.</summary>
    public const int Panels = 20;

    /// <summary>Hands and fly-ins, which cover nothing.</summary>
    public const int Guides = 30;

    /// <summary>A guide's dark veil, which lies over every panel while it points the way on.</summary>
    public const int Veil = 35;

    public const int Pause = 40;
    public const int Curtain = 50;

    /// <summary>Settings and the other screens that outlive a scene.</summary>
    public const int Persistent = 60;

    public const int Advert = 70;

    /// <summary>
    /// Whether a canvas of this order is part of play, which a cut scene hides: all but the panels, through which a cut scene
    /// speaks, and the screens that lie over everything.
    /// </summary>
    public static bool IsPlay(int order) => order is <= Loading or Guides;
}
