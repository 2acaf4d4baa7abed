using System.Text.RegularExpressions;

namespace Tarnfield.Playtest;

/// <summary>One line of a script, split into words. Texts with blanks go in double quotes.</summary>
internal sealed partial class Step(PlayedGame game, string line, TextWriter output)
{
    private readonly string[] words = [.. Word().Matches(line).Select(match => match.Groups["word"].Value)];

    public PlayedGame Game => game;

    public ScriptedPlayer Player => game.Player;

    public TextWriter Output => output;

    public string Name => words[0];

    /// <summary>How many words follow its name.</summary>
    public int Count => words.Length - 1;

    /// <summary>A word after its name, counted from 0.</summary>
    public string Text(int index) => words[index + 1];

    /// <summary>A number of seconds or units, which may be left out if it has a fallback.</summary>
    public float Amount(int index, float fallback = 0) =>
        index >= Count ? fallback
        : float.TryParse(Text(index), out float value) && float.IsFinite(value) && value >= 0 ? value
        : throw new PlaytestException($"\"{Text(index)}\" is not a number of 0 or more.");

    public int Whole(int index) =>
        int.TryParse(Text(index), out int value) ? value : throw new PlaytestException($"\"{Text(index)}\" is not a whole number.");

    public Key Key(int index) => Text(index).ToLowerInvariant() switch
    {
        "esc" => Engine.Key.Escape,
        [>= '1' and <= '9'] digit => Engine.Key.Digit1 + (digit[0] - '1'),
        string name when name.All(char.IsLetter) && Enum.TryParse(name, ignoreCase: true, out Key key) => key,
        _ => throw new PlaytestException($"There is no key \"{Text(index)}\"."),
    };

    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>\S+)
        """)]
    private static partial Regex Word();
}
