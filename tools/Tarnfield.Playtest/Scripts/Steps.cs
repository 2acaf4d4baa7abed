/*
 * Maps each script step to a call on the step's player or game, or to a line of output. One table
 * serves three ends: a form's first word is the lookup key, its other words set how many arguments
 * are allowed, and the forms together make the usage text. The actions read arguments by position,
 * counted from zero after the name, so a form and its action must be changed together.
 */
using System.Diagnostics;

namespace Tarnfield.Playtest;

/// <summary>The steps that a script can take.</summary>
internal static class Steps
{
    /// <summary>Each step's form, in which a word in brackets may be left out, and what it does.</summary>
    private static readonly (string Form, Action<Step> Act)[] All =
    [
        ("wait S", step => step.Player.Wait(step.Amount(0))),
        ("until TEXT [S]", step => step.Player.Until(step.Text(0), step.Amount(1, ScriptedPlayer.Patience))),
        ("key K [S]", step => step.Player.Key(step.Key(0), step.Amount(1))),
        ("type TEXT", step => step.Player.Type(step.Text(0))),
        ("wheel N", step => step.Player.Wheel(step.Whole(0))),
        ("walk NAME", step => step.Player.Walk(step.Text(0))),
        ("aim NAME", step => step.Player.Aim(step.Text(0))),
        ("click LABEL", step => step.Player.Click(step.Text(0))),
        ("drag A B", step => step.Player.Drag(step.Text(0), step.Text(1))),
        ("see", step => step.Output.WriteLine(step.Player.See())),
        ("pref KEY", step => step.Output.WriteLine($"{step.Text(0)} {step.Game.Pref(step.Text(0)) ?? "unset"}")),
        ("size W H", step => step.Game.Resize(step.Whole(0), step.Whole(1))),
        ("shot FILE", step => step.Game.Shot(step.Text(0))),
        ("enter", step => step.Player.Enter()),
        ("first-shift [DIR]", step => step.Player.FirstShift(step.Count == 0 ? null : ShotAtEachHint(step))),
        ("fuel N", step => step.Player.Fuel(step.Whole(0))),
        ("checkout N", step => step.Player.Checkout(step.Whole(0))),
        ("till", step => step.Player.OpenCheckout()),
        ("scan [N]", step => step.Player.ScanOrder((int)step.Amount(0, int.MaxValue))),
        ("buy-shelf NAME", step => step.Player.BuyShelf(step.Text(0))),
        ("buy-stock PRODUCT [N]", step => step.Player.BuyStock((int)step.Amount(1, 1), step.Text(0))),
        ("buy NAME", step => step.Player.Buy(step.Text(0))),
        ("hire WHO", step => step.Player.Hire(step.Text(0))),
        ("race [N]", step => step.Player.Race((int)step.Amount(0, 1))),
        ("achievements", step => step.Output.WriteLine($"claimed {step.Player.ClaimAchievements()}")),
        ("station-name NAME", step => step.Player.NameStation(step.Text(0))),
        ("chest", step => step.Output.WriteLine(step.Player.UnlockChest())),
        ("wash", step => step.Player.WashVisit()),
        ("kill", _ => Process.GetCurrentProcess().Kill()),
    ];

    /// <summary>Names each picture by its place in the shift and the hint's first words.</summary>
    private static Action<string> ShotAtEachHint(Step step)
    {
        // The returned delegate captures this counter, so it runs on through the hints of one step
        // and starts afresh with the next.
        int taken = 0;
        return hint =>
        {
            // Dropping blanks and punctuation leaves only characters that fit in a file name:
            // "Press E, then wait" gives "PressEthenwait". A hint with no ASCII letters or digits
            // gives an empty string, and the number alone tells the pictures apart.
            string words = string.Concat(hint.Where(char.IsAsciiLetterOrDigit).Take(24));
            step.Game.Shot(Path.Combine(step.Text(0), $"{++taken:00}-{words}.png"));
        };
    }

    /// <summary>
    /// Built from the table on each read, so a new row shows up without further work.
    /// </summary>
    public static string Usage => string.Join(", ", All.Select(step => step.Form));

    public static void Do(Step step)
    {
        (string? form, Action<Step> act) = Array.Find(All, known => known.Form.Split(' ')[0] == step.Name);
        // With no match, Array.Find returns the default tuple, whose form is null. The match is
        // exact, case included.
        if (form is null) throw new PlaytestException($"There is no such step. The steps are: {Usage}.");

        // For "key K [S]" this leaves "K" and "[S]", so one or two arguments pass.
        string[] words = form.Split(' ')[1..];
        if (step.Count > words.Length || step.Count < words.Count(word => !word.StartsWith('[')))
        {
            throw new PlaytestException($"The step's form is: {form}. Texts with blanks go in double quotes.");
        }

        act(step);
    }
}
