namespace Tarnfield.Engine;

/// <summary>A scene's sun, sky and haze. A scene without one is lit by these defaults: a clear late afternoon.</summary>
public sealed class Lighting : Component
{
    /// <summary>The most <see cref="Interiors"/> that are lit.</summary>
    public const int MaxInteriors = 4;

    /// <summary>The way to the sun: behind the right shoulder of someone who faces +Z.</summary>
    public Vector3 ToSun { get; set; } = Vector3.Normalize(new Vector3(0.52f, 0.6f, -0.61f));

    /// <summary>The colour of sunlight.</summary>
    public Color Sun { get; set; } = Color.Hex(0xFFE4B8);

    /// <summary>The light that reaches a shaded surface from above.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xA6B0D0);

    /// <summary>The light that reaches a shaded surface from below.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0xB2A498);

    /// <summary>The sky overhead.</summary>
    public Color Sky { get; set; } = Color.Hex(0x5AA9F0);

    /// <summary>The sky at the horizon, into which the distance fades.</summary>
    public Color Haze { get; set; } = Color.Hex(0xF6E3C8);

    /// <summary>The distance at which haze hides about two thirds of a thing.</summary>
    public float HazeDistance { get; set; } = 1700;

    /// <summary>How cloudy the sky is, 0 to 1.</summary>
    public float Clouds { get; set; } = 0.32f;

    /// <summary>The radius of the ground before the camera that gets shadows. A smaller one makes them crisper.</summary>
    public float ShadowReach { get; set; } = 140;

    /// <summary>Rooms lit by lamps. Let each box run through the middle of its room's walls and roof, and a little below its floor.</summary>
    public List<Bounds> Interiors { get; } = [];

    /// <summary>The first <see cref="MaxInteriors"/> of the <see cref="Interiors"/>, which alone are lit.</summary>
    public int LitInteriors => Math.Min(Interiors.Count, MaxInteriors);

    /// <summary>The light inside the <see cref="Interiors"/>.</summary>
    public Color Lamps { get; set; } = Color.Hex(0xFFF8EC);
}
