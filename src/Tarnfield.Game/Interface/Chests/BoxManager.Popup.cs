namespace Tarnfield.Game;

// The popup of a tapped slot, and the ways it unlocks a chest: by waiting, or at once for gold.
public sealed partial class BoxManager
{
    /// <summary>A tap on a locked or unlocking slot.</summary>
    public void boxStateChange(BoxProperties slot)
    {
        BoxName.Text = Title(slot);
        if (slot.RewardAlloted == 0) DrawByType(slot);
        unlockpopupScript.boxpro = slot;
        popupBoxImage.Sprite = slot.BoxImage.Sprite;
        unlockBtn.OnClick.RemoveAllListeners();
        bool counting = slot.opening && slot.CurrentWait < slot.waitTime;
        if (CurrentBoxOpen == NoChest)
        {
            UnlockText.Text = "START UNLOCK";
            unlockBtn.OnClick.AddListener(() => unlockNow(slot));
            Report(slot.IsSuper ? "MM_SuperChest_View" : "MM_NormalChest_View");
        }
        else
        {
            UnlockText.Text = OpenNowCaption(slot);
            unlockBtn.OnClick.AddListener(counting ? () => instantUnlock(slot) : () => JumpTOinstantUnlock(slot));
        }

        FillProducts(slot);
        unlockPopUp.Show();
    }

    /// <summary>Starts the chest's countdown, unless another chest is unlocking or waits to be opened.</summary>
    public void unlockNow(BoxProperties slot)
    {
        unlockPopUp.Hide();
        if (CurrentBoxOpen != NoChest) return;
        CurrentBoxOpen = slot.boxId;

        // The kind is stored with the start, so that a later start of the menu finds the same chest counting.
        Prefs.SetInt(RollKey + slot.boxId, slot.IsSuper ? Rolls - 1 : 0);
        Prefs.SetInt(slot.MyPrefid, slot.BoxState = 1);
        DeletBoxData(slot);
        WaitingBoxState(slot);
        Report(slot.IsSuper ? "MM_SuperChest_UnlockStart" : "MM_NormalChest_UnlockStart");
    }

    /// <summary>Gold for the chest that is counting: its countdown ends at once, and it opens.</summary>
    public void instantUnlock(BoxProperties slot)
    {
        if (!slot.opening || slot.CurrentWait >= slot.waitTime || !Pay(slot)) return;
        slot.isUnLockInstantly = true;

        // The wait is stored with the gold, so that no crash can take the one without the other.
        slot.CurrentWait = slot.waitTime;
        Prefs.SetInt(slot.MyPrefid + WaitedKey, slot.CurrentWait);
        Report(slot.IsSuper ? "MM_SuperChest_Open_OnGold" : "MM_NormalChest_Open_OnGold");
    }

    /// <summary>Gold for a locked chest while another counts: it opens at once, and the other counts on.</summary>
    public void JumpTOinstantUnlock(BoxProperties slot)
    {
        if (slot.opening || !Pay(slot)) return;
        Report(slot.IsSuper ? "MM_SuperChest_Open_OnGold" : "MM_NormalChest_Open_OnGold");
        if (slot.RewardAlloted == 0) DrawByType(slot);
        slot.isUnLockInstantly = false;
        Open(slot);
    }

    /// <summary>Out-of-gold advert watched to its end, for a chest.</summary>
    public void SendAdWatchedEvent() => Analytics_Mediator.Optional?.LowGoldStatusEvent(
        chestLowGold == ChestLowGold.NormalLowGold ? LowGoldAlertType.NormalChestOGAdWatched : LowGoldAlertType.SuperChestOGAdWatched);

    /// <summary>Takes the chest's price in gold, or else shows the out-of-gold alert. Gold equal to the price is enough.</summary>
    private bool Pay(BoxProperties slot)
    {
        if (GoldStore.Value < slot.Price)
        {
            gate.outOfGold?.Show();
            chestLowGold = slot.IsSuper ? ChestLowGold.SuperLowGold : ChestLowGold.NormalLowGold;
            Analytics_Mediator.Optional?.LowGoldStatusEvent(slot.IsSuper ? LowGoldAlertType.SuperChestOGShown : LowGoldAlertType.NormalChestOGShown);
            return false;
        }

        GoldStore.Add(-slot.Price);
        coins.goldText.Text = $"-{slot.Price}";
        coins.GoldAnim.ShowAfresh();
        unlockPopUp.Hide();
        unlockBtn.OnClick.RemoveAllListeners();
        return true;
    }

    /// <summary>The chest's own products first, then others of the shop, each shown once.</summary>
    private void FillProducts(BoxProperties slot)
    {
        List<Sprite> others = [.. catalogue.products];
        foreach (Sprite own in slot.RandomUniqueImages) others.Remove(own);
        for (int i = 0; i < products.Count; i++)
        {
            Sprite? shown = i < slot.RandomUniqueImages.Count ? slot.RandomUniqueImages[i] : null;
            if (shown is null && others.Count > 0)
            {
                int pick = RewardDice.Value.Range(0, others.Count);
                shown = others[pick];
                others.RemoveAt(pick);
            }

            products[i].Sprite = shown;
            products[i].Shown = shown is not null;
        }
    }
}
