/*
 * Opens and closes the checkout for both the player and the cashier. Either ActivateScanner opens
 * the scanner and then, if CanServe holds, lets BeginServing release the products after a delay;
 * otherwise it opens the out-of-stock panel. Either DeactivateScanner goes through CloseScanner,
 * which clears the sale and sends the shopper away. Only the player's path takes over input,
 * camera and HUD, so only that path has to give them back.
 */
namespace Tarnfield.Game;

public sealed partial class ShopModule
{
    /// <summary>
    /// The order must be laid out in full: two products for three ids fail, and so does a missing
    /// shopper.
    /// </summary>
    private bool CanServe => !itemsNotAvailable && Shopper is { } shopper && shopper.products3DTemp.Count >= shopper.productIDs.Count;

    /// <summary>Starts the player's checkout, or asks what to do about an order that is out of stock.</summary>
    public void ActivateScanner()
    {
        // A cashier's checkout may have left these set. WaitAMoment reads byAssistant to decide
        // whether the player's view needs restoring.
        scanningByAssistant = byAssistant = false;
        input.StopInput = true;
        sounds.ButtonClickPlay();
        if (!Progress.GuideShown) GuideScanning();

        game.deactivateWaitTimer = true;
        OpenScanner();
        conveyorOn = true;
        SetPlayerBusy(true);
        references._FPC.Enabled = false;
        references.HideControllerUI();
        hud.cashBox.Show();

        if (CanServe)
        {
            counterView.Show();
            LookAtCounter(CounterCameraPose);
            BeginServing(Invoking);
        }
        else
        {
            LookAtCounter(camNoProductPos);
            ReportOutOfStock(toAssistant: false);
        }
    }

    /// <summary>Starts the cashier's checkout or, with <paramref name="onlyInteraction"/>, only shows what the cashier lacks.</summary>
    public void ActivateScanner(bool byAssistant, bool onlyInteraction)
    {
        scanningByAssistant = byAssistant;
        if (onlyInteraction)
        {
            OutOfStockPanel.Open(byAssistant: true);
            return;
        }

        counterCollider.Hide();
        OpenScanner();
        if (CanServe) BeginServing(AssistantInvoking);
        else ReportOutOfStock(toAssistant: true);
    }

    /// <summary>Ends the player's checkout, paid or refused.</summary>
    public void DeactivateScanner()
    {
        if (!Progress.GuideShown) EndGuidedShift();
        game.deactivateWaitTimer = false;
        hud.outOfStockAlert.Hide();
        CloseScanner();
        // This has to follow CloseScanner, because SendAway still reads the flag to tell the
        // shopper how the visit went. By now currentShopper is null, so listeners are told of no
        // shopper.
        SetItemNotAvailable(false);

        counterView.Hide();
        SetPlayerBusy(false);
        references.UnHideControllerUI();
        // EndGuidedShift may just have released input. It is held again until EnableController
        // runs, after the camera is back.
        input.StopInput = true;
        ReturnFromScan();
    }

    /// <summary>Ends the cashier's checkout. The game went on around it, so there is no view to restore.</summary>
    public void DeactivateScanner(bool byAssistant)
    {
        CloseScanner();
        game.CheckIfAdvertisementTime(0);
        counterCollider.Show();
    }

    /// <summary>Holds back the phone, the tablet and unwelcome visitors while the player is at the till.</summary>
    private void SetPlayerBusy(bool busy)
    {
        calls.callWorking = !busy;
        office.inHomeMenu = busy;
        foreach (Group group in hiddenAtTill) group.Alpha = busy ? 0 : 1;
    }

    private void OpenScanner()
    {
        if (Shopper is { } shopper)
        {
            // Patience stops counting once somebody attends to the shopper; startTimer starts it
            // anew if the order has to wait.
            shopper.StopTimerCo();
            shopper.timerCanvas.Hide();
        }

        scannerInteractObj.Hide();
        scanMachine.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
        SwitchScanner(on: true);
    }

    private void BeginServing(Action readyProducts)
    {
        bool hasProducts = Shopper is { products3DTemp.Count: > 0 };
        if (hasProducts && !itemconveyer.IsPlaying && !game.IsOutofStockOpen) itemconveyer.Play();
        // Dropping a call that is still pending before scheduling keeps a repeated start from
        // readying the products twice.
        CancelCalls(readyProducts);
        After(ProductsReadySeconds, readyProducts);
    }

    private void Invoking() => ReadyProducts(letFall: true);

    private void AssistantInvoking() => ReadyProducts(letFall: false);

    private void ReadyProducts(bool letFall)
    {
        // Products already destroyed are skipped, and ison is set only when at least one is left
        // to pick up.
        foreach (SceneObject product in Shopper?.products3DTemp.Where(product => product.IsAlive()) ?? [])
        {
            product.Require<ItemPurchasedScript>().Enabled = true;
            product.Require<BoxCollider>().Enabled = true;
            // Products fall only for the player, who drags them by hand; in the cashier's checkout
            // gravity is left as it was.
            if (letFall) product.Require<RigidBody>().UseGravity = true;
            ison = true;
        }
    }

    private void CloseScanner()
    {
        SwitchScanner(on: false);
        scanningByAssistant = byAssistant = false;
        lostFromAll = 0;
        store.ordersPlaced = 0;
        if (Shopper is { } shopper) SendAway(shopper);
        store.WriteStoreFile();
    }

    private void SendAway(NPCBehaviour shopper)
    {
        shopper.StopTimerCo();
        // The objects are destroyed before the list is cleared, since the list is what leads to
        // them. currentShopper goes last, and from then on Shopper is null.
        foreach (SceneObject product in shopper.products3DTemp) product.Destroy();
        shopper.products3DTemp.Clear();
        shopper.HandObject.Clear();
        shopper.productIDs.Clear();
        shopper.GoForToilet(!itemsNotAvailable);
        currentShopper = null;
    }
}
