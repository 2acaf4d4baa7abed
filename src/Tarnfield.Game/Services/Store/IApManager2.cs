namespace Tarnfield.Game;

/// <summary>At the start of a visit, puts every owned fitting in place, with no reveals.</summary>
public sealed class IApManager2 : Singleton<IApManager2>
{
    public List<itemProperties> AllStoreItemsUnlock = [];

    /// <summary>Clear while owned fittings are put back, so that they skip their reveals.</summary>
    public bool ShowCutScene = true;

    protected override void OnStart()
    {
        ShowCutScene = false;
        foreach (itemProperties view in AllStoreItemsUnlock)
        {
            if (view.defaultProduct) Prefs.SetFlag(view.item.PrefName, true);
            view.ShowIfPurchase();
        }

        ShowCutScene = true;
    }
}
