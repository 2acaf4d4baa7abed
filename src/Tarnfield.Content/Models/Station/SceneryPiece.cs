namespace Tarnfield.Content;

/// <summary>
/// A merged part of the scenery, in the station's own space, with the boxes that stop a walker, the room that it lights and
/// the lettering that stands on it.
/// </summary>
public sealed record SceneryPiece(
    string Name, Model Model, IReadOnlyList<Bounds> Solids, Bounds? Room = null, bool CastsShadow = true, IReadOnlyList<Lettering>? Letterings = null);
