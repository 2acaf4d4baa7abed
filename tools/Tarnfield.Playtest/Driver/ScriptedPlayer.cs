using System.Runtime.CompilerServices;

namespace Tarnfield.Playtest;

/// <summary>Plays by keys and pointer alone. It may read the scene to find its way, but changes nothing in it.</summary>
public sealed partial class ScriptedPlayer(PlayedGame game)
{
    /// <summary>The real seconds that it waits for something, unless told otherwise.</summary>
    public const float Patience = 30;

    /// <summary>Reading the whole screen costs more than a tick does.</summary>
    private const int TicksBetweenGlances = 6;

    private InputState Input => game.World.Input;

    private UserInterface Ui => game.World.Ui;

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => game.Tick(Ticks(seconds));

    /// <summary>Waits until a text shows, alone or within a longer one, in any case.</summary>
    public void Until(string text, float seconds = Patience)
    {
        if (!Await(() => Sees(text), seconds, TicksBetweenGlances)) throw Failure($"\"{text}\" didn't show within {seconds} s.");
    }

    /// <summary>Waits until something is so.</summary>
    public void Until(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Await(condition, seconds)) throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Waits until something is so, and says whether it came to be.</summary>
    public bool Await(Func<bool> condition, float seconds, int ticksBetweenChecks = 1)
    {
        for (int left = Ticks(seconds); !condition(); left -= ticksBetweenChecks)
        {
            if (left <= 0) return false;
            game.Tick(ticksBetweenChecks);
        }

        return true;
    }

    /// <summary>Whether a text shows, alone or within a longer one, in any case.</summary>
    public bool Sees(string text) => Ui.VisibleTexts().Exists(shown => Flatten(shown).Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The visible texts, and the controls that would take a tap.</summary>
    public string See() =>
        $"""
        scene: {Scenes.CurrentName}, pointer {(Input.PointerCaptured ? "captured" : "free")}, time scale {Time.Scale}
        texts: {string.Join(" | ", Ui.VisibleTexts().Select(Flatten))}
        controls: {string.Join(" | ", Ui.ReachableControls().Select(Describe))}
        """;

    /// <summary>Taps a key, or holds it for so many real seconds.</summary>
    public void Key(Key key, float seconds = 0)
    {
        Press(key);
        game.Tick(Ticks(seconds) - 1);
        Release(key);
    }

    /// <summary>Puts a key down, and leaves it down.</summary>
    public void Press(Key key)
    {
        Input.PostKey(key, down: true);
        game.Tick();
    }

    public void Release(Key key)
    {
        Input.PostKey(key, down: false);
        game.Tick();
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (Ui.Focused is null) throw Failure("No text field has the keyboard.");
        Input.PostText(text);
        game.Tick();
    }

    /// <summary>Turns the wheel, away from the player if positive. Unless the pointer is over a list, it goes to the topmost one first.</summary>
    public void Wheel(int notches)
    {
        ScrollView? topmost = Ui.ReachableControls().Select(found => ListAround(found.Control)).LastOrDefault(list => list is not null);
        if (ListAround(Ui.Hovered) is null && topmost is not null) MovePointer(topmost.PixelCentre);
        Input.PostWheel(notches);
        game.Tick();
    }

    /// <summary>The failure of a step, with what was on screen.</summary>
    public PlaytestException Failure(string reason) => new($"{reason}\n{See()}") { ShowsScreen = true };

    private static int Ticks(float seconds) => (int)MathF.Round(seconds * Time.TicksPerSecond);

    private static string Flatten(string text) => text.ReplaceLineEndings(" ");

    private static string Describe(ReachableControl control)
    {
        string name = control.Name.Length > 0 ? control.Name : control.Control.GetType().Name;
        return control.Labels.Count == 0 ? name : $"{name} ({Flatten(string.Join(", ", control.Labels))})";
    }

    private static ScrollView? ListAround(SceneObject? node) => node is null or ScrollView ? (ScrollView?)node : ListAround(node.Parent);
}
