namespace Tarnfield.Content;

/// <summary>What a host needs to run the game: its scenes and its templates.</summary>
public static class GameContent
{
    /// <summary>In build order.</summary>
    public static IReadOnlyList<SceneEntry> Scenes { get; } =
    [
        new(SplashScene.Name, () => new SplashScene()),
        new(MainMenuScene.Name, () => new MainMenuScene()),
        new(BusinessScene.Name, () => new BusinessScene()),
        new(RacingScene.Name, () => new RacingScene()),
        new(WashScene.Name, () => new WashScene()),
        new(ScenesLoader.LoaderScene, () => new LoaderScene()),
    ];

    /// <summary>By resource path.</summary>
    public static IReadOnlyDictionary<string, Template> Templates { get; } = new Dictionary<string, Template>(
    [
        .. ProductTemplates.All,
        .. CarTemplates.All,
        .. RiderTemplates.All,
        .. LitterTemplates.All,
        .. StaffTemplates.All,
        .. WashCarTemplates.All,
        .. WashLevelTemplates.All,
    ]);
}
