namespace Tarnfield.Game;

/// <summary>The store and its purchases. Not built yet: no scene has one.</summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    public SceneObject? store;

    public void ClickOnStoreBtnFromAlert(int section) { }

    public void OnDisableIAP(bool state) { }

    public void DisplayRecommendedTank(int index) { }
}
