using Tarnfield.Content;

namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    private const string Confirm = "Confirm purchase";
    private const int MostNotches = 40;

    /// <summary>Opens the store by its key, finds the item of that name on one of its tabs, buys it, confirms, and closes the store.</summary>
    public void Buy(string name)
    {
        DismissNotices();
        IAPManager store = IAPManager.Instance;
        if (!store.store.IsActive) Key(Engine.Key.U);
        Until(() => store.store.IsActive, ClickPatience, "the store is open");

        BuyOnTab(name);
        Wait(0.3f);
        if (CanClick(Confirm))
        {
            Key(Engine.Key.Enter);
            Until(() => !store.OfferLoading.IsActive, ClickPatience, "the purchase is reported");
        }

        // A new tank or fitting drops in before the store comes back.
        iapStoreHelper fittings = iapStoreHelper.Instance;
        Until(() => !store.GasCutScene.IsPlaying && !fittings.RevealCamera.Enabled && !fittings.NewCounter.Require<CounterSettings>().CounterSceneCamera.Enabled,
            10, "the new purchase has landed");
        if (CanClick("Close")) Key(Engine.Key.Escape);
        Until(() => !store.store.IsActive, ClickPatience, "the store has closed");
    }

    /// <summary>In the open store, finds the item of that name on one of its tabs, scrolls to it and clicks it.</summary>
    public void BuyOnTab(string name)
    {
        Button item = FindOnTabs(name);

        // A tab split into sections shows one at a time; the item's is chosen by its own small tab.
        foreach (Tab section in iapStoreHelper.Instance.headerProperties[0].AttachButton.Parent!.SelfAndDescendants().OfType<Tab>())
        {
            if (item.IsActive) break;
            if (section.IsActive && !iapStoreHelper.Instance.headerProperties.Exists(tab => tab.Button == section)) Click(section);
        }

        // Lower down a long tab, it is scrolled to.
        for (int notch = 0; notch < MostNotches && !Ui.ReachableControls().Any(found => found.Control == item); notch++)
        {
            Wheel(notch < MostNotches / 2 ? -1 : 1);
        }

        Click(item);
    }

    /// <summary>The store's button of that name, on whichever tab has it.</summary>
    private Button FindOnTabs(string name)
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
