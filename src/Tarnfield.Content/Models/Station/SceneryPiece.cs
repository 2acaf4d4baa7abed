namespace Tarnfield.Content;

/// <summary>
/// A merged part of the scenery, in the station's own space, with the boxes that stop a walker, the room that it lights and
/// the lettering that stands on it.
/// </summary>
public sealed record SceneryPiece(
    string Name, Model Model, IReadOnlyList<Bounds> Solids, Bounds? Room = null, bool CastsShadow = true, IReadOnlyList<Lettering>? Letterings = null)
{
    /// <summary>Whether it lies outside the lit rooms wherever it can be seen: see <see cref="MeshRenderer.Outdoors"/>.</summary>
    public bool Outdoors { get; init; }

    /// <summary>Models that stand with it, each apart, such as trees.</summary>
    public IReadOnlyList<SceneryCopy> Copies { get; init; } = [];
}

/// <summary>A model that stands in the scenery, turned about its foot and grown evenly.</summary>
public readonly record struct SceneryCopy(Model Model, Vector3 Foot, float Yaw, float Size);
