namespace Tarnfield.Engine;

/// <summary>A number that widgets show: its value now, and a broadcast raised whenever that changes.</summary>
public interface INumberSource
{
    /// <summary>What it is now.</summary>
    float Value { get; }

    /// <summary>Raised after every change of <see cref="Value"/>.</summary>
    Broadcast Changed { get; }
}
