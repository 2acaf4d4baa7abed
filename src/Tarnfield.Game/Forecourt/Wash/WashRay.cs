namespace Tarnfield.Game;

/// <summary>
/// The crosshair in the wash hall: it names what the player looks at and, on the action button, uses the gun's stand or the
/// front door. It needs none of the station's hubs.
/// </summary>
public sealed class WashRay : Component
{
    /// <summary>What can be used here, by tag.</summary>
    private static readonly (string Tag, Action<WashRay, SceneObject> Act)[] Uses =
    [
        (Tags.WaterGun, (_, stand) => stand.Get<washGun>()?.PickDropEvent.Invoke()),
        (Tags.WashFrontDoor, (ray, _) => ray.bay.OpenFrontGate()),
    ];

    public float reach;
    public LayerMask mask = LayerMask.All.Except(Layers.Zones, Layers.Player);
    public SceneObject actionButton = null!, nameBox = null!;
    public Label nameText = null!;

    private WashStatiobnController bay = null!;
    private bool clicked;

    public SceneObject? Target { get; private set; }

    public void Press() => clicked = true;

    protected override void OnCreate() => bay = WashStatiobnController.Instance;

    protected override void OnFrame()
    {
        bool pressed = clicked;
        clicked = false;
        SceneObject? seen = Physics.Raycast(new Ray(Owner.Position, Owner.Forward), reach, mask, out RayHit hit, hitTriggers: true)
            ? hit.Collider.Owner : null;
        Action<WashRay, SceneObject>? use = null;
        foreach ((string tag, Action<WashRay, SceneObject> act) in Uses)
        {
            if (seen?.Tag == tag) use = act;
        }

        Target = use is null ? null : seen;
        string? name = seen?.Get<ObjectNameScript>()?.objectName;
        nameBox.Shown = name is not null;
        nameText.Text = name ?? "";
        actionButton.Shown = Target is not null;
        if (Target is not null && pressed) use!(this, Target);
    }
}
