namespace Tarnfield.Content;

/// <summary>The station's achievements and station info, whose two buttons share one place at the HUD's edge.</summary>
public static class RewardsSetup
{
    public static void Build(ScenePlan scene)
    {
        Row buttons = scene.The<Hud>().RightEdge.Add(new Row(16).Called("Reward buttons"));
        buttons.Add(AchievementScreen.Build(scene));
        buttons.Add(StationInfoScreens.AddToStation(scene));
    }
}
