namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>The seconds from a hire to the end of the shot of the new hand.</summary>
    private const float HireShotSeconds = 8;

    /// <summary>Hires the fuel attendant or the cashier on the computer, and sits through the shot of the new hand.</summary>
    public void Hire(string who)
    {
        string name = who switch
        {
            "attendant" => People.Attendant.Name,
            "cashier" => People.Cashier.Name,
            _ => throw new PlaytestException($"There is no \"{who}\" to hire: say attendant or cashier."),
        };

        if (!CanClick("Hire")) Key(Engine.Key.C);
        Until(() => CanClick("Hire"));
        Click("Hire");
        Until(() => CanClick($"Hire {name}"));
        Click($"Hire {name}");
        Wait(HireShotSeconds);
        if (Prefs.GetInt(name) != 1) throw Failure($"The {who} wasn't hired.");
    }

    /// <summary>Where each hand can be tapped from without walking into it or its spot: beside the pump, and before the till.</summary>
    private static readonly Vector3[] TapPlaces = [new(0, 0, 12), new(21, 0, 39)];

    /// <summary>Walks to where the hand can be seen, and taps it.</summary>
    public void TapAssistant(AssistantController hand)
    {
        Walk(TapPlaces[hand.Index], within: 1);
        Until(() => hand.body.Enabled && !hand.isMoving, what: "the hand stands still");
        Aim(hand.Owner);
        UseWhatIsAimedAt();
    }

    /// <summary>Waits for something while play goes on, answering the notices that pop up meanwhile.</summary>
    public void UntilPastNotices(Func<bool> condition, float seconds, string what) => Until(() =>
    {
        DismissNotices();
        return condition();
    }, seconds, what);
}
