namespace Tarnfield.Playtest;

/// <summary>A folder of PNG pictures, each named for what it shows.</summary>
internal sealed class Album(string folder)
{
    /// <summary>What the player sees now.</summary>
    public void Save(PlayedGame game, string name) => game.Shot(FileOf(name));

    /// <summary>The view from one point towards another, with the HUD as the player has it.</summary>
    public void Save(PlayedGame game, string name, Vector3 from, Vector3 towards, float fieldOfView = 60) =>
        game.Photographer.Save(game.World, FileOf(name), from, towards, fieldOfView);

    private string FileOf(string name)
    {
        Console.WriteLine(name);
        return Path.Combine(folder, $"{name}.png");
    }
}
