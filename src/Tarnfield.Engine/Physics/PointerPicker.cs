/*
 * Turns the left button into pointer messages for one collider's object at a time: a press picks
 * it, and later calls tell it of dragging until the hold ends.
 */
namespace Tarnfield.Engine;

/// <summary>Lets the free pointer press and drag objects. Only those that listen for it count, so nothing unseen steals a click.</summary>
internal sealed class PointerPicker(Space space)
{
    private Collider? held;

    public void Advance(InputState input)
    {
        if (held is { } dragged)
        {
            // Losing the pointer or the object going inactive ends the hold just as letting go
            // does, and PointerUp is then sent through the local copy.
            if (!input.IsHeld(Key.MouseLeft) || input.PointerCaptured || !dragged.Owner.IsActive) held = null;
            Component.TellAll(dragged.Owner, held is null ? Touch.PointerUp : Touch.PointerDrag, dragged);
        }
        else if (input.WasPressed(Key.MouseLeft) && !input.PointerCaptured && !World.Current.Ui.TookPointer && Camera.Current is { } camera)
        {
            held = Pick(camera.RayThrough(input.Pointer), camera.Far);
            if (held is not null) Component.TellAll(held.Owner, Touch.PointerDown, held);
        }
    }

    private Collider? Pick(Ray ray, float reach)
    {
        space.CatchUp();
        Collider? nearest = null;
        foreach (Collider collider in space.Along(ray, reach))
        {
            if (collider.IsTrigger || !collider.Solid.Meets(ray, reach, 0, out float distance, out _)) continue;
            // Only a listening collider shortens the reach: after one at 4, another at 7 fails
            // Meets, while an unlistening one in front blocks nothing.
            if (collider.Owner.Components.Any(component => component.TakesPointer)) (nearest, reach) = (collider, distance);
        }

        return nearest;
    }
}
