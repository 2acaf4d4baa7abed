namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>A claimed panel shrinks away and comes back redrawn after a second.</summary>
    private const float ClaimRedraw = 1.5f;

    /// <summary>How long the screen may take to show a claim that is there.</summary>
    private const float ClaimShows = 0.5f;

    /// <summary>More than all the tiers of all the tracks, so that a claim that never ends is caught.</summary>
    private const int MostClaims = 64;

    /// <summary>Plays from launch to the menu, past the notice of a lost save and the question of age.</summary>
    public void ReachMenu()
    {
        bool there = Await(() =>
        {
            AnswerLaunchQuestions();
            return Scenes.CurrentName == MainMenuScene.Name && CanClick("Play");
        }, Patience, TicksBetweenGlances);
        if (!there) throw Failure("The menu didn't show.");

        // The age gate opens a moment after the menu does.
        Wait(0.5f);
        AnswerLaunchQuestions();
    }

    /// <summary>Opens the achievements from the HUD, claims every reached tier, and goes back. Returns how many it claimed.</summary>
    public int ClaimAchievements()
    {
        if (!CanClick("Achievements button")) throw Failure("The achievements button can't be pressed.");
        Key(Engine.Key.J);

        // While the guide of the first claim points at a claim, the way back waits for it.
        Until(() => CanClick("Back") || CanClick("Claim"));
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

    /// <summary>Long enough for held Backspace to empty the longest name the field takes.</summary>
    private const float EraseSeconds = 2;

    /// <summary>
    /// Names the station from station info, in the menu or at the station: the first time through the guided screen, with
    /// the second logo, and later through the board's button. It leaves the board closed again.
    /// </summary>
    public void NameStation(string name)
    {
        if (CanClick("Station info button")) Key(Engine.Key.I);
        else if (CanClick("Station info")) Click("Station info");
        else throw Failure("There is no station info to press.");

        Until(() => CanClick("Logo 2") || CanClick("Name and logo"));
        if (CanClick("Name and logo")) Click("Name and logo");
        ChooseLogoAndName(name);
    }

    /// <summary>
    /// Gets through the name and logo screen that the station info's first press, or the way back from the garage, opens:
    /// its guide lets nothing else be pressed until a name is applied. The name is the station's, or the game's own.
    /// </summary>
    public void FinishNaming() => ChooseLogoAndName(Prefs.GetString(ConstantsManager.StationName) is { Length: > 0 } name ? name : "Tarnfield");

    /// <summary>On the name and logo screen, takes the second logo and the name, applies them, and closes the board that follows.</summary>
    private void ChooseLogoAndName(string name)
    {
        Until(() => CanClick("Logo 2"));
        Click("Logo 2");
        Click("Station name field");
        Key(Engine.Key.Backspace, EraseSeconds);
        Type(name);
        if (!Await(() => CanClick("Apply"), ClickPatience)) throw Failure($"Apply can't be pressed with the name \"{name}\".");
        Click("Apply");
        if (Sees("at least 4 letters")) throw Failure($"The name \"{name}\" was refused.");
        Until(() => CanClick("Name and logo"));
        Key(Engine.Key.Escape);
        Until(() => !CanClick("Name and logo"), ClickPatience, "the board to close");
    }

    /// <summary>
    /// In the menu, starts unlocking the first chest that stands locked, and pays gold for it when there is enough; else it
    /// leaves it counting. A chest that is ready, or paid for, is opened and every card taken. Returns what it did.
    /// </summary>
    public string UnlockChest()
    {
        if (Scenes.CurrentName != MainMenuScene.Name) throw Failure("The chests are in the menu.");
        BoxManager chests = BoxManager.Instance;
        BoxProperties? ready = chests.boxProperties.Find(slot => slot.OpenText.Text == "OPEN");
        if (ready is not null)
        {
            Click(ready.clickBtn);
            return $"opened chest {ready.boxId + 1}: {TakeCards()}";
        }

        BoxProperties? idle = chests.boxProperties.Find(slot => slot.BoxState == 0 && slot.clickBtn.Interactable);
        if (idle is null) throw Failure("No chest stands locked.");
        Click(idle.clickBtn);
        Until(() => CanClick("Unlock button"));
        if (Sees("START UNLOCK"))
        {
            Click("Unlock button");
            Wait(0.5f);
            if (game.Gold < idle.Price) return $"chest {idle.boxId + 1} counts down";
            Click(idle.clickBtn);
            Until(() => CanClick("Unlock button"), ClickPatience, "the popup of the counting chest");
        }

        if (game.Gold < idle.Price)
        {
            Key(Engine.Key.Escape);
            return $"chest {idle.boxId + 1} waits: too little gold";
        }

        Key(Engine.Key.Enter);
        Until(() => CanClick("Open the chest"), ClickPatience + 1, "the chest's reveal");
        return $"opened chest {idle.boxId + 1} with gold: {TakeCards()}";
    }

    /// <summary>Taps the chest until every card is out, collects them, and says what they were.</summary>
    private string TakeCards()
    {
        Until(() => CanClick("Open the chest") || CanClick("Collect"), ClickPatience, "the chest's reveal");
        while (CanClick("Open the chest"))
        {
            Click("Open the chest");
            Wait(0.4f);
        }

        string cards = string.Join(", ", BoxManager.Instance.openBox.cardTexts.Where(text => text.IsVisible).Select(text => text.Text));
        Click("Collect");
        return cards;
    }
}
