/*
 * Checks what components hear from physics and the pointer: trigger and collision callbacks,
 * gravity on a body, and dragging. Each test places objects in the yard, attaches an Ear that logs
 * its callbacks as text in the order they come, and ticks the world between changes. The
 * assertions then compare that log, or the positions reached, with what should have happened.
 */
namespace Tarnfield.Engine.Tests;

public sealed class ContactTests : Yard
{
    [Theory]
    [InlineData("plain", "leaves")]
    [InlineData("trigger", "leaves")]
    [InlineData("kinematic", "leaves")]
    [InlineData("plain", "is hidden")]
    [InlineData("plain", "is destroyed")]
    [InlineData("kinematic", "is destroyed")]
    [InlineData("plain", "sees the zone close")]
    public void A_zone_reports_a_visitor_even_to_a_disabled_component(string visitorKind, string ending)
    {
        SceneObject zone = Box(new(0, 1, 0), new(4), trigger: true);
        Ear ear = zone.Attach(new Ear { Enabled = false });
        SceneObject visitor = Put(new(50, 2, 0), new SphereCollider { IsTrigger = visitorKind == "trigger" }).Called("ball");
        if (visitorKind == "kinematic") visitor.Add(new RigidBody { IsKinematic = true });
        Tick(2);
        visitor.Position = new(1, 2, 0);
        // The tick of arrival gives both the enter and the first stay; the second tick gives
        // another stay.
        Tick(2);
        switch (ending)
        {
            // This is 0.4 past the zone's faces on both axes but about 0.57 from its upright edge,
            // so comparing bounding boxes alone could still report a touch.
            case "leaves": visitor.Position = new(2.4f, 2, 2.4f); break;
            case "is hidden": visitor.Hide(); break;
            case "is destroyed": visitor.Destroy(); break;
            default: zone.Require<Collider>().Enabled = false; break;
        }

        Tick(3);
        Assert.Equal(["enter ball", "stay ball", "stay ball"], ear.Heard.Take(3));
        Assert.Equal("exit ball", ear.Heard[^1]);
        // Exactly one enter and one exit, however the visit ends.
        Assert.Equal(2, ear.Heard.Count(line => line != "stay ball"));
    }

    [Fact]
    public void A_scaled_sensor_feels_others_but_not_its_own_carrier()
    {
        SceneObject car = Box(new(0, 9, 0), new(2)).Scaled(3);
        Ear ear = new();
        car.Add(new SceneObject { new BoxCollider { IsTrigger = true }, ear }.At(new(0, 0, 1)));
        Box(new(0, 9, 10), new(1)).Name = "post";
        Tick();
        // The sensor's offset of 1 scales to 3, so its centre moves to z 8.5, and its scaled size
        // carries it to the post at 9.5. The car's own box ends at 8.5 and doesn't touch it.
        car.Position += new Vector3(0, 0, 5.5f);
        Tick();
        // The sensor overlaps its car from the first tick, so an entry for the car would show up
        // here.
        Assert.Equal(["enter post", "stay post"], ear.Heard);
    }

    [Fact]
    public void A_body_lands_waits_while_held_and_falls_again_when_its_table_goes()
    {
        SceneObject table = Box(new(0, 1, 0), new(6, 2, 6)).Called("table");
        (RigidBody body, Ear ear) = (new(), new());
        // The collider is raised by half its height, which puts the tin's origin at its underside:
        // at rest, its Y equals the height of the surface below.
        SceneObject tin = Put(new(0, 4, 0), new BoxCollider(new(0.5f), new(0, 0.25f, 0)), body, ear);
        Tick(300);
        AssertNear(new(0, 2, 0), tin.Position, 0.05f);
        Assert.Contains("hit table", ear.Heard);

        (body.UseGravity, tin.Position) = (false, new(1, 3, 0));
        // With gravity off the tin must hang exactly where it was put, with no speed left from its
        // fall.
        Tick(200);
        AssertNear(new(1, 3, 0), tin.Position);

        body.UseGravity = true;
        Tick(300);
        AssertNear(new(1, 2, 0), tin.Position, 0.05f);

        table.Hide();
        // The tin has come to rest by now, so it must notice that its support is gone and drop to
        // the floor at 0.
        Tick(300);
        AssertNear(new(1, 0, 0), tin.Position, 0.1f);
    }

    [Theory]
    [InlineData(false, new[] { "down", "drag", "drag", "up" })]
    [InlineData(true, new string[0])]
    public void Only_the_free_pointer_drags_an_object_and_triggers_do_not_hide_it(bool captured, string[] expected)
    {
        Put(new(0, 5, 0), new Camera());
        // This trigger stands between the camera and the solid box on the pointer's line; its own
        // Ear is not read.
        Box(new(0, 5, 4), new(1), trigger: true).Add(new Ear());
        Ear ear = Box(new(0, 5, 8), new(1)).Attach(new Ear());
        if (!captured) Put(default, new FreesPointer());
        Tick(2);
        World.Input.PostPointer(World.ScreenSize / 2, default);
        Tick();
        World.Input.PostKey(Key.MouseLeft, down: true);
        // The first tick with the button held gives the down, the next two a drag each.
        Tick(3, () => World.Input.PointerCaptured = captured);
        World.Input.PostKey(Key.MouseLeft, down: false);
        Tick(2);
        Assert.Equal(expected, ear.Heard);
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        protected override void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Owner.Name}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        protected override void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Owner.Name}");

        protected override void OnPointerDown() => Heard.Add("down");

        protected override void OnPointerDrag() => Heard.Add("drag");

        protected override void OnPointerUp() => Heard.Add("up");
    }
}
