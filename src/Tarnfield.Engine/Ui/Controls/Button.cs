namespace Tarnfield.Engine;

/// <summary>
/// A control that is clicked or held. Each of its <see cref="Keys"/> works exactly when a tap would; a key clicks as it goes
/// down, the pointer as it comes up.
/// </summary>
public class Button : Control
{
    /// <summary>Makes a button, wired for good to an action if one is given.</summary>
    public Button(Action? onClick = null)
    {
        if (onClick is not null) OnClick.Wire(onClick);
    }

    /// <summary>Raised by a click.</summary>
    public Signal OnClick { get; } = new();

    /// <summary>Raised as it goes down.</summary>
    public Signal OnPress { get; } = new();

    /// <summary>Raised as it comes up, also when it is hidden, locked or covered while held.</summary>
    public Signal OnRelease { get; } = new();

    /// <summary>The keys that press it. <see cref="Key.MouseLeft"/> counts only while the pointer is captured.</summary>
    public virtual IReadOnlyList<Key> Keys
    {
        get;
        set
        {
            field = value;
            if (value.Contains(Key.MouseLeft) && Get<CapturesPointer>() is null) Add(new CapturesPointer());
        }
    } = [];

    /// <summary>Whether it swells under the pointer and sinks when held. Turn this off for backdrops and other large areas.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Clicks it from code, whatever its state.</summary>
    public void Click() => OnClick.Invoke();

    internal override void Tap() => Click();

    private protected override void Pressing(Vector2 point) => OnPress.Invoke();

    private protected override void Releasing() => OnRelease.Invoke();
}
