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
}
