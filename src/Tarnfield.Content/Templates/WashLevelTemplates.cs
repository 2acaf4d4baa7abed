using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The wash levels and projects, by id: a level washes the whole car, the project washes it in three sub-tasks.</summary>
public static class WashLevelTemplates
{
    public const string Folder = "WashLevels/";

    private static readonly (string Name, string[] Parts)[] SubTasks =
    [
        ("Sides", ["Left side", "Right side"]),
        ("Top", ["Roof", "Bonnet", "Boot"]),
        ("Ends", ["Front", "Back"]),
    ];

    public static string[] Levels => [Folder + "Level_1"];

    public static string[] Projects => [Folder + "Project_1"];

    public static IEnumerable<KeyValuePair<string, Template>> All =>
    [
        new(Levels[0], new Template("Level_1", () => new SceneObject { new Level_Settings() })),
        new(Projects[0], new Template("Project_1", () => new SceneObject
        {
            SubTasks.Select(task => new SceneObject(task.Name) { new Level_Settings { PartsToClean = task.Parts } }),
            new Project_Settings(),
        })),
    ];

    /// <summary>How many marks the HUD holds for a project's sub-tasks.</summary>
    public static int MostSubTasks => SubTasks.Length;
}
