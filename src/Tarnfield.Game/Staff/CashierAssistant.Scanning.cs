/*
 * Serves an order as a loop driven by the scan clip's events: the pick puts the product at
 * servingItemsIndex in her hand, the drop sells it and moves the index on. StartServing then
 * replays the clip, which brings the next pick. After the last product the index returns to 0 and
 * ServingDone counts the customer.
 */
namespace Tarnfield.Game;

// One product after another, as the scan clip calls it.
public sealed partial class CashierAssistant
{
    public void PickProduct()
    {
        if (ProductInHand is not { } product) return;
        product.Require<ItemPurchasedScript>().StartedScanning();
        product.SetParent(newProductParent);
        (product.LocalPosition, product.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        productGrabbed = true;
        productIntactRoutine = Run(ProductStayIntactLoop(product));
    }

    /// <summary>Sells the product in her hand and lets go of it; then the next, or the thumbs up.</summary>
    public void DropProduct()
    {
        shopModule.scanningByAssistantStart = false;
        SceneObject? product = ProductInHand;
        product?.Require<ItemPurchasedScript>().ScanningDoneByAssistant();
        anim.SetTrigger(AssistantMoves.WorkDone);
        productGrabbed = false;
        productIntactRoutine?.Stop();

        if (Shopper is { } shopper && product is not null)
        {
            product.SetParent(null);
            RigidBody body = product.Require<RigidBody>();
            (body.UseGravity, body.IsKinematic, body.FreezeRotation) = (true, false, false);
            // With three products, the drops at 0 and 1 start another scan; the third makes the
            // index 3 and goes on to the finish.
            if (++servingItemsIndex < shopper.productIDs.Count)
            {
                StartServing();
                return;
            }
        }

        servingItemsIndex = 0;
        Run(ServingDone());
    }

    /// <summary>Holds the product in her hand, for physics would pull it out.</summary>
    private IEnumerable<Wait> ProductStayIntactLoop(SceneObject product)
    {
        while (productGrabbed && currentShopper.IsAlive() && product.IsAlive())
        {
            (product.LocalPosition, product.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            yield return Wait.Seconds(HoldSeconds);
        }
    }

    private IEnumerable<Wait> ServingDone()
    {
        // StartServing left the animator at the scan's pace, which would carry over to the thumbs
        // up.
        anim.Speed = 1;
        anim.SetTrigger(AssistantMoves.Thumbs);
        yield return Wait.Seconds(CountAfterThumbs);
        assistantController.UpdateCustomerServing();
        AssistantInstructionsShowing();
        yield return Wait.Seconds(CounterFreeAfter);
        // Comes 3.5 s after the thumbs up starts; until then WorkCommandDelay starts no order.
        counterSpot.isServing = false;
    }
}
