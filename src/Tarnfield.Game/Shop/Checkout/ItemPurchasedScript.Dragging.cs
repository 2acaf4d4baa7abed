namespace Tarnfield.Game;

public sealed partial class ItemPurchasedScript
{
    /// <summary>Takes it off the belt, into the player's or the cashier's hand.</summary>
    public void StartedScanning()
    {
        counter.conveyorOn = false;
        mouseUp = false;
        Body.UseGravity = false;
        Body.FreezeRotation = true;
    }

    protected override void OnPointerDown()
    {
        // The cashier's products are hers, even with the pointer free.
        if (!counter.ison || charged || counter.scanningByAssistant) return;
        StartedScanning();
        mouseDownBool = true;

        // Measured on the plane that it slides in, so that it doesn't jump when it is gripped by its top.
        offset = Owner.Position.Flat() - (PointerOnCounter() ?? Owner.Position).Flat();
        if (Progress.GuideShown || !scanned) return;
        counter.WSI?.Owner.Hide();
        hints.DisapperInstruction();
        Owner.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
    }

    protected override void OnPointerDrag()
    {
        if (!counter.ison || mouseUp) return;
        FollowPointer();
        if (Progress.GuideShown || !scanned || guidedToBasket) return;
        guidedToBasket = true;
        counter.GuideToBasket();
    }

    protected override void OnPointerUp()
    {
        if (mouseUp) return;
        FollowPointer();
        counter.conveyorOn = mouseUp = true;
        Body.IsKinematic = Body.FreezeRotation = false;
        Body.UseGravity = true;
    }

    private void FollowPointer()
    {
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        if (PointerOnCounter() is not { } pointer) return;

        Vector3 least = new(counter.clampObjMinInX.Position.X, yPos, counter.clampObjMinInZ.Position.Z);
        Vector3 most = new(counter.clampObjMaxInX.Position.X, yPos, counter.clampObjMaxInZ.Position.Z);
        Vector3 from = Owner.Position, to = Vector3.Clamp(pointer + offset, least, most);
        Owner.Position = to;
        if (scanned || !JumpsBeam(from, to)) return;
        Scan();
        After(GreenFlashSeconds, counter.TurnOnRedLight);
    }

    private Vector3? PointerOnCounter()
    {
        if (Camera.Current?.RayThrough(World.Current.Input.Pointer) is not { Direction.Y: < 0 } ray) return null;
        return ray.At((yPos - ray.Origin.Y) / ray.Direction.Y);
    }

    /// <summary>A quick hand carries a product right across the beam between two physics steps.</summary>
    private bool JumpsBeam(Vector3 from, Vector3 to)
    {
        Bounds beam = counter.scannerBeam.Bounds;
        if (beam.Contains(to)) return false;
        for (Vector3 point = from; point != to; point = Maths.MoveTowards(point, to, SweepStep))
        {
            if (beam.Contains(point)) return true;
        }

        return false;
    }
}
