namespace Tarnfield.Content;

/// <summary>
/// A vehicle's side profile. Lengths run along Z with the nose at +Z and the origin on the ground under the middle; the
/// doors lie in one row behind <see cref="DoorsFront"/>, and the body is solid before and behind them.
/// </summary>
public sealed record BodyStyle
{
    public const float Sill = 0.75f;

    public float Length { get; init; } = 12.6f;

    public float Width { get; init; } = 5.8f;

    public float WheelRadius { get; init; } = 1.15f;

    /// <summary>From front to rear.</summary>
    public float[] Axles { get; init; } = [4.2f, -4.2f];

    /// <summary>The heights of the nose, of the line under the windows, and of the tail.</summary>
    public (float Nose, float Belt, float Tail) Heights { get; init; } = (2.65f, 3.1f, 3);

    public float FloorHeight { get; init; } = 1;

    public float DoorsFront { get; init; } = 2.7f;

    public float DoorLength { get; init; } = 2.7f;

    public int SeatRows { get; init; } = 2;

    /// <summary>Where the solid body ends, if before the tail: a pickup's bed and a lorry's frame are added on.</summary>
    public float? BodyRear { get; init; }

    /// <summary>The foot of the windscreen and of the rear window.</summary>
    public (float Front, float Rear) Cabin { get; init; } = (3, -4);

    public (float Front, float Rear) Roof { get; init; } = (1.9f, -2.9f);

    public float RoofHeight { get; init; } = 5.05f;

    /// <summary>No roof, only a windscreen.</summary>
    public bool OpenTop { get; init; }

    /// <summary>No windows behind the doors.</summary>
    public bool Panelled { get; init; }

    /// <summary>The colours of roof and doors, where they differ from the body's.</summary>
    public Color? RoofPaint { get; init; }

    /// <inheritdoc cref="RoofPaint" />
    public Color? DoorPaint { get; init; }

    public float Front => Length / 2;

    public float Rear => -Length / 2;

    public float Side => Width / 2;

    public float DoorsRear => DoorsFront - DoorLength * SeatRows;

    /// <summary>The fuel cap: on the right, in the strip above the rear wheel.</summary>
    public Vector3 Cap => new(Side, Math.Min(Heights.Belt - 0.75f, 3.2f), Axles[^1] + (BodyRear is null ? -1 : 1) * (WheelRadius + 0.42f));
}
