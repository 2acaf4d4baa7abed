namespace Tarnfield.Game;

/// <summary>The loader scene: shows the shut curtain with the artwork of the place ahead, and goes on there.</summary>
public sealed class ReloadHelper : Component
{
    public UIDoorAnimation uIDoorAnimation = null!;

    protected override void OnStart()
    {
        string target = ScenesLoader.Instance.sceneToLoad;
        uIDoorAnimation.ActivateInReloadHelper(target switch
        {
            ScenesLoader.Station => UIDoorAnimation.StationArt,
            "CarWash_Scene" => UIDoorAnimation.WashArt,
            _ => UIDoorAnimation.GarageArt,
        });
        Scenes.LoadGradually(target);
    }
}
