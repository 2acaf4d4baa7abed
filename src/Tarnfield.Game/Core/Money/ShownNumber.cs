namespace Tarnfield.Game;

/// <summary>A number as the player reads it, which may lag behind the stored one while a counter runs.</summary>
public sealed class ShownNumber : INumberSource
{
    public Broadcast Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            Changed.Raise();
        }
    }

    /// <summary>Asks its widgets to read it again, for a figure that shows it beside something else that changed.</summary>
    public void Touch() => Changed.Raise();
}
