namespace Tarnfield.Game;

/// <summary>One water gun that can be chosen: its model, its nozzles and the crosshair that goes with each nozzle.</summary>
public sealed record GunProperties(SceneObject GunModel, SceneObject[] Noozle, SceneObject[] Crosshair);
