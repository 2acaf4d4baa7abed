namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>A claimed panel shrinks away and comes back redrawn after a second.</summary>
    private const float ClaimRedraw = 1.5f;

    /// <summary>How long the screen may take to show a claim that is there.</summary>
    private const float ClaimShows = 0.5f;

    /// <summary>More than all the tiers of all the tracks, so that a claim that never ends is caught.</summary>
    private const int MostClaims = 64;

    /// <summary>Opens the achievements from the HUD, claims every reached tier, and goes back. Returns how many it claimed.</summary>
    public int ClaimAchievements()
    {
        if (!CanClick("Achievements button")) throw Failure("The achievements button can't be pressed.");
        Key(Engine.Key.R);
        Until(() => CanClick("Back"));
        int claimed = 0;
        while (Await(() => CanClick("Claim"), ClaimShows))
        {
            if (++claimed > MostClaims) throw Failure("The claims never end.");
            Click("Claim");
            Wait(ClaimRedraw);
        }

        Key(Engine.Key.Escape);
        Until(() => !Sees("Achievements"), ClickPatience, "the achievements to close");
        return claimed;
    }
}
