/*
 * Runs the collect button and the hand bag. Each frame OnFrame takes the carried bag or what Aim
 * finds as its target, and a press throws, shoulders or picks it up. Picked litter flies to the
 * hand bag, whose DetectingTrashObject calls TrashObjCollected on arrival; that updates the counts
 * and, at capacity, puts down a full bag to carry.
 */
namespace Tarnfield.Game;

public sealed partial class TrashCollectorManager
{
    public bool trashBagPickedBool => currentTrashBagInHand is not null;

    /// <summary>The collect button.</summary>
    public void ActionBool() => clicked = true;

    public void ToggleCanCollect()
    {
        canCollectTrash = !canCollectTrash;
        trashBagHand.Shown = hud.toggleTrashHover.Shown = canCollectTrash;
        Analytics_Mediator.Instance.SendEvent(canCollectTrash ? "Nav_TrashB_Open" : "Nav_TrashB_Closed");
    }

    /// <summary>
    /// Does nothing when the bag is already away, so OnFrame can call it every frame.
    /// </summary>
    public void SimpleTurnOffBag()
    {
        if (canCollectTrash) ToggleCanCollect();
    }

    public void TrashObjCollected(SceneObject piece)
    {
        // Lowered before UpdatingCleaningUI, which works out the cleanliness from this stored
        // count.
        currentTrashCount--;
        if (piece.Parent?.Get<TrashHandlerParent>() is { } group) group.Remove(piece);
        else piece.Hidden().Destroy();

        soundBoard.TrashpickingSound();
        UpdatingCleaningUI();
        AfterCollection();
        if (!firstTrashItemPicked) Analytics_Mediator.Instance.SendEvent("Nav_TrashB_FirstItemPicked");
        firstTrashItemPicked = true;
        achievements?.SetAchievementAmount(1, AchievementName.garbage);
    }

    protected override void OnFrame()
    {
        // With a bag on the shoulder there is no aiming, so nothing else can be picked up until it
        // is thrown.
        Collectable? target = currentTrashBagInHand ?? Aim();
        bool pressed = clicked;
        // Cleared even without a target, so a press at nothing is lost rather than acting on
        // whatever is aimed at later.
        clicked = false;
        collectButton.Shown = target is not null;
        if (target is TrashBagObjScript) SimpleTurnOffBag();
        if (!pressed || target is null) return;

        if (currentTrashBagInHand is { } carried) Throw(carried);
        else if (target is TrashBagObjScript bag) Shoulder(bag);
        else PickUp(target);
    }

    /// <summary>Lights and names what is under the crosshair, and returns it if the player has a hand free for it.</summary>
    private Collectable? Aim()
    {
        if (!Physics.Raycast(new Ray(Main_Camera.Position, Main_Camera.Forward), Ray_length, _layerMask, out RayHit hit,
            hitTriggers: true)) return null;

        SceneObject seen = hit.Collider.Owner;
        seen.Get<Outline>()?.Enabled = true;
        Label label = hud.statusText;
        label.Shown = seen.Get<ObjectNameScript>() is not null;
        label.Text = "trash";
        // A player holding the pump still sees the outline and label, but gets no target and so no
        // collect button.
        return pump.grabbed ? null : seen.Get<Collectable>();
    }

    private void PickUp(Collectable piece)
    {
        // The hand bag has to be out, as its mouth is what takes in the flying piece.
        if (!canCollectTrash) ToggleCanCollect();
        piece.Collect();
    }

    private void Shoulder(TrashBagObjScript bag)
    {
        currentTrashBagInHand = bag;
        bag.Collect();
        trashBagToggleBtn.Hide();
        hints.ShowPrioritizedInstrucion("Throw trash bags into the trash containers.", BagHintSeconds);
        Analytics_Mediator.Instance.SendEvent("Nav_TrashB_Picked");
    }

    private void Throw(TrashBagObjScript bag)
    {
        currentTrashBagInHand = null;
        bag.Throw(Main_Camera.Forward * throwForce);
        trashBagToggleBtn.Show();
        Analytics_Mediator.Instance.SendEvent("Nav_TrashB_Thrown");
    }

    private void AfterCollection()
    {
        // Wraps to 0 on the piece that fills the bag: with a capacity of 10, the tenth gives (9 +
        // 1) % 10 = 0, which hides the heap and brings out the full bag. The capacity must not be
        // zero.
        totalCollected = (totalCollected + 1) % maxCapacity;
        trashTop.Shown = totalCollected > HeapShowsAbove;
        if (totalCollected > 0) return;

        fullBagInstance.Instantiate(instantiationPos.Position, instantiationPos.Rotation);
        Analytics_Mediator.Instance.SendEvent("Nav_TrashB_Full");
    }
}
