namespace Tarnfield.Game;

/// <summary>
/// Which car of the roster a race car is, and what each of its upgrade levels adds to it. The player's level of each car is
/// stored; a rival draws one no higher than the player's.
/// </summary>
public sealed class CarUpgradeLevel : Component
{
    public const string LevelKey = "Player";

    /// <summary>The highest upgrade level, at which a car is full.</summary>
    public const int MostLevel = 4;

    public int id;
    public PlayerLevelValues[] playerLevelValues = [];

    /// <summary>The paint of the second level's part at level 2 and at level 3.</summary>
    public Model greyText = null!, coloredTex = null!;

    private AiRaceCarManager? aiRaceCarManager;

    /// <summary>The stored level of a car, 0 while it is locked.</summary>
    public static int StoredLevel(int car) => Prefs.GetInt(LevelKey + car);

    protected override void OnCreate() => aiRaceCarManager = Owner.Get<AiRaceCarManager>();

    /// <summary>Shows the player's car at its stored level.</summary>
    public void InitializeUpgradabledParts()
    {
        int level = StoredLevel(id);
        for (int i = 0; i < Math.Min(level, playerLevelValues.Length); i++) playerLevelValues[i].upgradableParts.Show();
        UpdateTexture(level);
    }

    /// <summary>Paints the second level's part grey at level 2 and in colour at 3; other levels keep the template's paint.</summary>
    public void UpdateTexture(int upgradeLevel)
    {
        if (playerLevelValues.Length < 2) return;
        Model? paint = upgradeLevel switch { 3 => coloredTex, 2 => greyText, _ => null };
        if (paint is not null) playerLevelValues[1].upgradableParts.Require<MeshRenderer>().Model = paint;
    }

    /// <summary>Gives a rival a level from 1 to the player's, and its speeds.</summary>
    public void ActivateRandomParts(int playerLevel, PlayerDataClass roster)
    {
        int drawn = Rng.Rules.Range(0, Math.Max(1, playerLevel));
        UpdateTexture(drawn + 1);
        for (int i = 1; i < playerLevelValues.Length; i++) playerLevelValues[i].upgradableParts.Hide();
        for (int i = 0; i <= drawn && i < playerLevelValues.Length; i++) playerLevelValues[i].upgradableParts.Show();
        PlayerLevelValues values = playerLevelValues[Math.Min(drawn, playerLevelValues.Length - 1)];
        aiRaceCarManager?.UpdatePlayerAttributes(roster._speed * values.speedMultiplier, roster._handling * values.handlingMuiltiplier);
    }

    /// <summary>The values of a level, clamped to those there are.</summary>
    public PlayerLevelValues Level(int level) => playerLevelValues[Math.Clamp(level - 1, 0, playerLevelValues.Length - 1)];
}
