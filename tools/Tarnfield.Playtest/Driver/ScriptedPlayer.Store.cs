namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    private const string Confirm = "Confirm purchase";

    /// <summary>Opens the store by its key, finds the item of that name on one of its tabs, buys it, confirms, and closes the store.</summary>
    public void Buy(string name)
    {
        IAPManager store = IAPManager.Instance;
        DismissNotices();
        if (!store.store.IsActive) Key(Engine.Key.U);
        Until(() => store.store.IsActive, ClickPatience, "the store is open");

        Click(FindOnTabs(name));
        Wait(0.3f);
        if (CanClick(Confirm))
        {
            Key(Engine.Key.Enter);
            Until(() => !store.OfferLoading.IsActive, ClickPatience, "the purchase is reported");
        }

        // A new tank drops in before the store comes back.
        Until(() => !store.GasCutScene.IsPlaying, 10, "the new tank has landed");
        if (CanClick("Close")) Key(Engine.Key.Escape);
        Until(() => !store.store.IsActive, ClickPatience, "the store has closed");
    }

    /// <summary>The store's button of that name, on whichever tab has it.</summary>
    private SceneObject FindOnTabs(string name)
    {
        foreach (StoreHeaderProperties tab in iapStoreHelper.Instance.headerProperties)
        {
            Click(tab.Button);
            Wait(0.2f);
            if (tab.AttachButton.SelfAndDescendants().OfType<Button>().FirstOrDefault(button => button.Name == name) is { } found) return found;
        }

        throw Failure($"The store has no item called \"{name}\".");
    }
}
