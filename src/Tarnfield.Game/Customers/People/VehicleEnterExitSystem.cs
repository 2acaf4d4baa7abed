namespace Tarnfield.Game;

/// <summary>Gets a rider out of a seat and back into it, and works the door.</summary>
public sealed class VehicleEnterExitSystem : Component
{
    public const string SeatedState = "sit", DrivingState = "drive";

    private const float DoorLeadSeconds = 0.5f, DoorOpenSeconds = 3.9f;
    private const float LineUpSeconds = 0.55f, SettleSeconds = 2;

    public NPCBehaviour npcBehaviour = null!;
    public Animator animator = null!;
    public Collider body = null!;

    private MeshRenderer figure = null!;
    private CustomerCar car = null!;
    private VehicleManagerDetails seat = null!;
    private int indexOfthisCharacterinCar;
    private bool changingPos;
    private bool exitEnd;

    /// <summary>Out of the car, and not yet on the way into it.</summary>
    public bool IsOnFoot { get; private set; }

    private bool SitsOnTheRight => seat.sitPos.LocalPosition.X > 0;

    private string RestingState => indexOfthisCharacterinCar == 0 ? DrivingState : SeatedState;

    /// <summary>Makes the rider, who has just been put there, the occupant of a seat, in a fuel customer's car or a wash car.</summary>
    public void TakeSeat(CustomerCar car, int index)
    {
        (this.car, indexOfthisCharacterinCar, seat) = (car, index, car.VMDetails[index]);
        npcBehaviour.Board(car, index);
        seat.exitGroundPos.Require<DetectingCarDriver>().Reserve(this);
        body.Enabled = false;
        CastShadow(false);
        animator.Play(RestingState);
        Owner.Require<IKControlTPS>().ikActive = true;
    }

    public void ExitVehicle()
    {
        Owner.Require<IKControlTPS>().ikActive = false;
        Run(GetOut());
    }

    public void EnterVehicle() => Run(GetIn());

    /// <summary>A wash car's rider, who never left the seat, counts as back once the wash is paid for.</summary>
    public void MoveCarAway(bool IswashCustomer)
    {
        if (IswashCustomer && car is newCarAndSpot washCar) washCar.CountRiderBack();
    }

    /// <summary>An animation event: the body starts to move between seat and door.</summary>
    public void ChangePos() => changingPos = true;

    /// <summary>An animation event: the body has arrived.</summary>
    public void ExitEnd() => exitEnd = true;

    protected override void OnCreate() => figure = Owner.Require<MeshRenderer>();

    protected override void OnEnable()
    {
        Listen(animator.On(nameof(ChangePos)), ChangePos);
        Listen(animator.On(nameof(ExitEnd)), ExitEnd);
    }

    private IEnumerable<Wait> GetOut()
    {
        // Only a fuel customer's riders get out: a wash car's stay seated through the wash.
        if (car is not CarAndSpotManager _CSM) yield break;

        // The first shift's shopper sits tight until there is something on the shelf.
        while (!Progress.GuideShown && !Progress.ShelfStageDone) yield return Wait.Frame;

        Routine door = Run(HoldDoorOpen());
        CastShadow(true);
        yield return Wait.Seconds(DoorLeadSeconds);
        animator.SetBool("ExitRight", SitsOnTheRight);
        animator.SetTrigger("exit");
        yield return Wait.For(Run(Slide(seat.exitVehilePos)));

        (IsOnFoot, body.Enabled) = (true, true);
        if (_CSM.RidersRecalled)
        {
            door.Stop();
            npcBehaviour.MoveToCarAfterGroupBehav();
        }
        else if (!_CSM.isGroupCustomer || (_CSM.isPartyBus && !_CSM.isFirstDance))
        {
            npcBehaviour.MoveToCounter();
        }
        else
        {
            npcBehaviour.GroupCustomerBehaviour();
        }
    }

    private IEnumerable<Wait> HoldDoorOpen()
    {
        SwingDoor(open: true);
        yield return Wait.Seconds(DoorOpenSeconds);
        SwingDoor(open: false);
    }

    /// <summary>
    /// A seated rider's shadow falls within the car's own, so only one out in the sun casts one: a shadow costs the
    /// renderer as much as the figure itself.
    /// </summary>
    private void CastShadow(bool casts) => figure.CastsShadow = casts;

    private IEnumerable<Wait> GetIn()
    {
        (IsOnFoot, body.Enabled) = (false, false);
        npcBehaviour.StandAtDoor();
        Owner.TweenMove(seat.exitGroundPos.Position, LineUpSeconds);
        Owner.TweenRotate(seat.exitGroundPos.Rotation, LineUpSeconds);
        yield return Wait.Seconds(LineUpSeconds);

        SwingDoor(open: true);
        animator.SetBool("EnterRight", SitsOnTheRight);
        animator.SetTrigger("enter");
        yield return Wait.For(Run(Slide(seat.sitPos)));

        CastShadow(false);
        animator.SetTrigger(RestingState);
        SwingDoor(open: false);
        yield return Wait.Seconds(SettleSeconds);
        car.CountRiderBack();
        Owner.Require<IKControlTPS>().ikActive = true;
    }

    /// <summary>Carries the body to a place between the running clip's two events.</summary>
    private IEnumerable<Wait> Slide(SceneObject to)
    {
        changingPos = exitEnd = false;
        while (!changingPos) yield return Wait.Frame;

        (Vector3 from, Quaternion facing, float start) = (Owner.Position, Owner.Rotation, animator.NormalizedTime);
        while (!exitEnd)
        {
            float share = Ease.InOutSine.At(Maths.InverseLerp(start, 1, animator.NormalizedTime));
            (Owner.Position, Owner.Rotation) = (Vector3.Lerp(from, to.Position, share), Quaternion.Slerp(facing, to.Rotation, share));
            yield return Wait.Frame;
        }

        Owner.MoveTo(to);
    }

    private void SwingDoor(bool open) => car.skinnedRenderer.Swing(seat.blendDoorNo, open);
}
