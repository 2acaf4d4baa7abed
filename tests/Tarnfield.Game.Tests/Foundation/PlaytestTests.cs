/*
 * Runs short playtest scripts against a small scene built for the purpose, and checks where the
 * player ends up, what is saved and what a failed step reports. Run feeds the text to Script.Run
 * and returns its output. Yard supplies the controls, ground, wall and flag that the scripts name,
 * and Stroller turns the look area and joystick into movement.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class PlaytestTests : IDisposable
{
    private readonly PlayedGame game = new(new HostOptions { Adjust = world => world with { Scenes = [new("Yard", () => new Yard())] } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_finds_a_way_round_a_wall_and_aims()
    {
        Run("walk flag\naim wall");

        // The wall spans x from -15 to 15 at z 15, right between the start and the flag at z 30,
        // so a straight walk can't arrive.
        Assert.InRange(Vector3.Distance(game.Player.Feet, new Vector3(0, 0, 30)), 0, 1.5f);
        // From the flag the wall lies straight back, a yaw near 180 or -180, hence the absolute
        // value.
        Assert.InRange(Math.Abs(game.Player.Eyes.Yaw), 170, 180);
    }

    [Fact]
    public void A_click_frees_the_pointer_and_what_it_saved_survives_a_relaunch()
    {
        Run("# A comment.\nclick \"Ring twice\"");
        game.Relaunch();

        Assert.Equal("rung 1", Run("pref rung").Trim());
    }

    [Theory]
    [InlineData("wait 1\nclick Locked", "Line 2", "Ring twice")]
    [InlineData("until Never 1", "didn't show", "texts:")]
    [InlineData("click Break", "Line 1", "Snapped")]
    [InlineData("dance", "no such step", "walk NAME")]
    [InlineData("click Ring twice", "Line 1", "double quotes")]
    [InlineData("wait soon", "Line 1", "not a number")]
    [InlineData("key F13", "Line 1", "no key")]
    public void A_step_that_cannot_be_done_says_why(string script, string first, string second)
    {
        string message = Assert.Throws<PlaytestException>(() => Run(script)).Message;

        Assert.Contains(first, message);
        Assert.Contains(second, message);
        // The report must also list the controls, whichever step failed.
        Assert.Contains("\ncontrols: ", message);
    }

    private string Run(string script)
    {
        StringWriter output = new();
        Script.Run(game, new StringReader(script), output);
        return output.ToString();
    }

    private sealed class Yard : ScenePlan
    {
        public override IEnumerable<Action> Steps() => [Build];

        private static Button Button(string text, Action onClick, bool interactable = true)
        {
            Button button = new(onClick) { Size = new Vector2(300, 80), Interactable = interactable };
            button.Add(new Label { Text = text });
            return button;
        }

        private static SceneObject Block(string name, Vector3 center, Vector3 size) =>
            new SceneObject(name) { new BoxCollider(size) }.At(center);

        private void Build()
        {
            LookArea look = new();
            Joystick stick = new();
            Add(new Canvas
            {
                look,
                new Column
                {
                    stick,
                    Button("Ring twice", () => Prefs.SetInt("rung", 1)),
                    Button("Locked", () => { }, interactable: false),
                    Button("Break", () => throw new InvalidOperationException("Snapped")),
                },
            });
            // The block is 2 high and centred at -1, so its top lies at height 0.
            Add(Block("ground", new Vector3(0, -1, 0), new Vector3(100, 2, 100)));
            Add(Block("wall", new Vector3(0, 4, 15), new Vector3(30, 8, 2)));
            Add(new SceneObject { new WalkGrid(new Bounds(new Vector3(-45, -2, -45), new Vector3(45, 2, 45))) });
            Marker("flag", new Spot(0, 0, 30));

            SceneObject eyes = new() { new Camera() };
            Add(new SceneObject { Layer = 1 }.With(new CapsuleMover(), new Stroller(look, stick, eyes)).At(Axis.Up * 1.1f)).Add(eyes);
        }
    }

    private sealed class Stroller(LookArea look, Joystick stick, SceneObject eyes) : Component
    {
        private float pitch;

        protected override void OnFrame()
        {
            Owner.Yaw += look.Motion.X * 0.13f;
            // The pitch is summed up here and tilts only the eyes, while the yaw turns the whole
            // body, so looking up or down doesn't change the walking direction.
            eyes.LocalRotation = Turn.Euler(pitch -= look.Motion.Y * 0.13f, 0, 0);
            // Time.Delta makes this 18 units a second at any frame rate.
            Owner.Require<CapsuleMover>().Move((Owner.Forward * stick.Direction.Y + Owner.Right * stick.Direction.X) * 18 * Time.Delta);
        }
    }
}
