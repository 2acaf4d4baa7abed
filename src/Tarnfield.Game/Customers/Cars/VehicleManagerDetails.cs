namespace Tarnfield.Game;

/// <summary>One seat of a car.</summary>
/// <param name="sitPos">Where its rider sits.</param>
/// <param name="exitVehilePos">Where the rider stands after getting out.</param>
/// <param name="exitGroundPos">Where the rider comes back to. It carries the seat's <see cref="DetectingCarDriver"/>.</param>
/// <param name="blendDoorNo">Which of the car's <see cref="Hinges"/> is its door.</param>
public sealed record VehicleManagerDetails(SceneObject sitPos, SceneObject exitVehilePos, SceneObject exitGroundPos, int blendDoorNo);
