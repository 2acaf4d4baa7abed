namespace Tarnfield.Game;

public sealed partial class ItemPurchasedScript
{
    /// <summary>Takes it off the belt, into the player's or the cashier's hand.</summary>
    public void StartedScanning()
    {
        Counter.conveyorOn = false;
        mouseUp = false;
        Body.UseGravity = false;
        Body.FreezeRotation = true;
    }

    protected override void OnPointerDown()
    {
        if (!Counter.ison || charged) return;
        StartedScanning();
        mouseDownBool = true;

        // Measured on the plane that it slides in, so that it doesn't jump when it is gripped by its top.
        offset = Owner.Position.Flat() - (PointerOnCounter() ?? Owner.Position).Flat();
        if (Progress.GuideShown || !scanned) return;
        Counter.WSI?.Owner.Hide();
        InstructionsController.Instance.DisapperInstruction();
        Owner.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
    }

    protected override void OnPointerDrag()
    {
        if (!Counter.ison || mouseUp) return;
        FollowPointer();
        if (Progress.GuideShown || !scanned || guidedToBasket) return;
        guidedToBasket = true;
        Counter.GuideToBasket();
    }

    protected override void OnPointerUp()
    {
        if (mouseUp) return;
        FollowPointer();
        Counter.conveyorOn = mouseUp = true;
        Body.IsKinematic = Body.FreezeRotation = false;
        Body.UseGravity = true;
    }

    private void FollowPointer()
    {
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        if (PointerOnCounter() is not { } pointer) return;

        Vector3 least = new(Counter.clampObjMinInX.Position.X, yPos, Counter.clampObjMinInZ.Position.Z);
        Vector3 most = new(Counter.clampObjMaxInX.Position.X, yPos, Counter.clampObjMaxInZ.Position.Z);
        Vector3 from = Owner.Position, to = Vector3.Clamp(pointer + offset, least, most);
        Owner.Position = to;
        if (scanned || !JumpsBeam(from, to)) return;
        Scan();
        After(GreenFlashSeconds, Counter.TurnOnRedLight);
    }

    private Vector3? PointerOnCounter()
    {
        if (Camera.Current?.RayThrough(World.Current.Input.Pointer) is not { Direction.Y: < 0 } ray) return null;
        return ray.At((yPos - ray.Origin.Y) / ray.Direction.Y);
    }

    /// <summary>A quick hand carries a product right across the beam between two physics steps.</summary>
    private static bool JumpsBeam(Vector3 from, Vector3 to)
    {
        Bounds beam = Counter.scannerBeam.Bounds;
        if (beam.Contains(to)) return false;
        for (Vector3 point = from; point != to; point = Maths.MoveTowards(point, to, SweepStep))
        {
            if (beam.Contains(point)) return true;
        }

        return false;
    }
}
