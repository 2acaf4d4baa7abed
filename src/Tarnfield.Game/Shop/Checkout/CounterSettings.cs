namespace Tarnfield.Game;

/// <summary>
/// The new checkout counter. Shown, it takes the old counter's place and moves the checkout's parts to where it wants them;
/// bought, it falls onto its body while the view is on it. Its top is as high as the old one's and its belt, basket and scanner
/// lie within the same limits, so the checkout works the same on either.
/// </summary>
public sealed class CounterSettings : Component
{
    /// <summary>The parts that the new counter puts elsewhere, each with the pose it takes.</summary>
    public SceneObject? belt, beltPosition;
    public SceneObject monitor = null!, monitorPosition = null!;
    public SceneObject scanner = null!, scanerPosition = null!;
    public SceneObject? Mat, MatTransform, Basket, basketpos;

    /// <summary>
    /// The places where shoppers lay their products. <see cref="offset"/> is half their shift: they move by it when the counter
    /// is shown and again once it has landed.
    /// </summary>
    public SceneObject places = null!;
    public bool changeItemPlacePos;
    public Vector3 offset;

    /// <summary>The old counter's model and body, and no more: the parts that both counters share are not its children.</summary>
    public SceneObject othercounter = null!;

    public Camera CounterSceneCamera = null!;

    /// <summary>What stands on the counter, put away while it falls so that nothing hangs in the air above it.</summary>
    public SceneObject[] AllCounterItems = [];

    /// <summary>The new counter's model, which falls onto its body.</summary>
    public HangingItemsSettings drop = null!;

    private Vector3 placesRest;

    // Taken when it is built, so that however often the counter is shown or revealed, the places move by twice the offset.
    protected override void OnCreate() => placesRest = places.LocalPosition;

    protected override void OnEnable()
    {
        Take(monitor, monitorPosition);
        Take(scanner, scanerPosition);
        othercounter.Hide();
        if (MatTransform is not null)
        {
            Take(Mat!, MatTransform);
            if (Basket is not null) Take(Basket, basketpos!, scaled: true);
        }

        if (changeItemPlacePos) places.LocalPosition = placesRest + offset;
        if (belt is not null) Take(belt, beltPosition!, scaled: true);
    }

    /// <summary>Drops the new counter in, or, while owned fittings are put back, only puts its parts in place.</summary>
    public void CounterUnlockAnimation()
    {
        foreach (SceneObject item in AllCounterItems) item.Hide();
        drop.ItemCutScene(displayItems);
    }

    /// <summary>Ends the reveal: what stands on the counter comes back, and the product places take their second step.</summary>
    public void displayItems()
    {
        foreach (SceneObject item in AllCounterItems) item.Show();
        if (changeItemPlacePos) places.LocalPosition = placesRest + offset * 2;
    }

    private static void Take(SceneObject part, SceneObject pose, bool scaled = false)
    {
        (part.Position, part.Rotation) = (pose.Position, pose.Rotation);
        if (scaled) part.LocalScale = pose.LocalScale;
    }
}
