namespace Tarnfield.Engine;

/// <summary>A scene that can be loaded: its name, and how to begin a fresh copy of it.</summary>
public sealed record SceneEntry(string Name, Func<ScenePlan> Begin);
