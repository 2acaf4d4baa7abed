namespace Tarnfield.Engine;

/// <summary>Chainable setters for buttons.</summary>
public static class ButtonWiring
{
    /// <summary>Lets keys press it.</summary>
    public static T OnKeys<T>(this T button, params Key[] keys) where T : Button
    {
        button.Keys = keys;
        return button;
    }

    /// <summary>Wires its click for good.</summary>
    public static T Does<T>(this T button, params ReadOnlySpan<Action> actions) where T : Button
    {
        button.OnClick.Wire(actions);
        return button;
    }
}
