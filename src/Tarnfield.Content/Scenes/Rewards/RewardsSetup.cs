namespace Tarnfield.Content;

/// <summary>The station's achievements and station info, whose two buttons stand in the column beside the HUD's right edge.</summary>
public static class RewardsSetup
{
    public static void Build(ScenePlan scene)
    {
        Column buttons = scene.The<Hud>().SecondEdge.Add(new Column(32).Called("Reward buttons"));
        buttons.Add(AchievementScreen.Build(scene));
        buttons.Add(StationInfoScreens.AddToStation(scene));
    }
}
