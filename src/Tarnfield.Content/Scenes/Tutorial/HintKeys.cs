/*
 * Shows key caps or mouse pictures beside a hint, chosen by how the hint's text begins. Build
 * makes one hidden widget per rule and hands those same widgets to the component, which looks at
 * the label in each late frame. When the text has changed, it shows the widget of the first rule
 * that fits, or none.
 */
namespace Tarnfield.Content;

/// <summary>Shows, beside a hint that speaks of dragging or tapping, the keys or the mouse that do it.</summary>
internal sealed class HintKeys(Label hint, IReadOnlyList<(string Start, Widget Keys)> rules) : Component
{
    /// <summary>
    /// Null until the first check, so that the first hint counts as a change.
    /// </summary>
    private string? matched;

    /// <summary>
    /// Order matters: "Tap on back" must stand above the bare "Tap", or that hint would show the
    /// left mouse button instead of Escape.
    /// </summary>
    public static Widget Build(Label hint)
    {
        // The first rule that fits holds.
        (string Start, Widget Keys)[] rules =
        [
            ("Drag joystick", Caps(Key.W)),
            ("Drag on screen", Mouse(left: true, right: true)),
            ("Move Left", Mouse(left: true, right: false)),
            ("Go inside", new Row(12) { Caps(Key.W, Key.A, Key.S, Key.D), Mouse(left: true, right: true) }),
            ("Click Action", Caps(Key.E, Key.MouseLeft)),
            ("Tap and hold", Caps(Key.E, Key.MouseLeft)),
            ("Tap on your Computer", Caps(Key.E, Key.MouseLeft)),
            ("Tap to pick up", Caps(Key.E, Key.MouseLeft)),
            ("Tap on computer button", Caps(Key.C, Key.MouseLeft)),
            ("Tap on 'Back", Caps(Key.Escape)),
            ("Tap on back", Caps(Key.Escape)),
            ("Exit the Computer", Caps(Key.Escape)),
            ("Tap", Caps(Key.MouseLeft)),
            ("Grab and", Caps(Key.MouseLeft)),
        ];
        return new Widget { rules.Select(rule => rule.Keys.Hidden()), new HintKeys(hint, rules) };
    }

    protected override void OnLateFrame()
    {
        if (matched == hint.Text) return;
        matched = hint.Text;
        bool found = false;
        foreach ((string start, Widget keys) in rules)
        {
            // The loop runs on after a match, so that the former hint's keys are hidden too.
            keys.Shown = !found && matched.StartsWith(start, StringComparison.OrdinalIgnoreCase);
            found |= keys.Shown;
        }
    }

    private static Row Caps(params Key[] keys) => new(6) { keys.Select(key => new KeyCap(key)) };

    /// <summary>The mouse, with arrows for the ways in which to move it.</summary>
    private static Row Mouse(bool left, bool right) => new(0)
    {
        new Picture(Icons.Back, 24) { Shown = left },
        new Picture(Icons.Mouse, 48),
        new Picture(Icons.Next, 24) { Shown = right },
    };
}
