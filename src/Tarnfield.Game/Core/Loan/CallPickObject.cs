namespace Tarnfield.Game;

/// <summary>Marks the phone booth, and says what answering it does.</summary>
public sealed class CallPickObject : Component
{
    public readonly Signal _callPickedEvent = new();
}
