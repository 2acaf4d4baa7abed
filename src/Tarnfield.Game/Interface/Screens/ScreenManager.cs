namespace Tarnfield.Game;

/// <summary>Swaps the objects that only suit a squarish window for those that only suit a wide one.</summary>
public sealed class ScreenManager : Singleton<ScreenManager>
{
    public SceneObject[] IpadUi = [];
    public SceneObject[] IponeUi = [];

    /// <summary>Suits the objects to the window as it is now. It can be run again at any time.</summary>
    public void Start()
    {
        foreach (SceneObject wide in IponeUi) wide.Shown = !ScreenShape.IsTablet;
        foreach (SceneObject squarish in IpadUi) squarish.Shown = ScreenShape.IsTablet;
    }

    protected override void OnStart() => Start();
}
