namespace Tarnfield.Content;

/// <summary>A merged part of the scenery, in the station's own space, with the boxes that stop a walker and the room that it lights.</summary>
public sealed record SceneryPiece(string Name, Model Model, IReadOnlyList<Bounds> Solids, Bounds? Room = null, bool CastsShadow = true);
