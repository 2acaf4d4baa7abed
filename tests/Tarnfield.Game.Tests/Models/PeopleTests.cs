/*
 * Checks the people's rigs by measuring their animated joints and listening to their animation
 * events. One test poses each person directly; the others put the first customer into a ticking
 * world through Spawn and drive the animator by its triggers.
 */
using Tarnfield.Content;
using Tarnfield.Engine;

namespace Tarnfield.Game.Tests;

public sealed class PeopleTests : IDisposable
{
    private readonly World world = new(new WorldOptions());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Everyone_fits_under_a_car_roof()
    {
        foreach (Person person in People.All)
        {
            PersonRig rig = person.Build();
            rig.Animator.Play("drive");
            // Each vertex is moved by its joint in the driving pose, so this is the height of the
            // seated body and not of the rest pose.
            float top = rig.Renderer.Model.Pieces.SelectMany(piece => piece.Mesh.Vertices)
                .Max(vertex => rig.Renderer.Joints[(int)vertex.Joint].ToWorld(vertex.Position).Y);
            Assert.True(top <= 1.251f, $"{person.Name} sits {top} tall.");
        }
    }

    [Theory]
    [InlineData("exit", "ExitRight", false)]
    [InlineData("exit", "ExitRight", true)]
    [InlineData("enter", "EnterRight", false)]
    [InlineData("enter", "EnterRight", true)]
    public void A_climb_tells_when_to_slide_and_when_it_is_over(string trigger, string side, bool right)
    {
        Animator animator = Spawn().Animator;
        List<string> heard = [];
        foreach (string name in new[] { "ChangePos", "ExitEnd" }) animator.On(name).AddListener(() => heard.Add(name));
        animator.SetBool(side, right);
        animator.SetTrigger(trigger);
        for (int i = 0; i < 200; i++) world.Tick();
        // The comparison covers order and number: the slide comes first, and neither event may
        // fire twice within the 200 ticks.
        Assert.Equal(["ChangePos", "ExitEnd"], heard);
    }

    [Theory]
    [InlineData(3.5f)]
    [InlineData(8)]
    public void A_planted_foot_does_not_slide(float speed)
    {
        PersonRig rig = Spawn();
        SceneObject foot = rig.Root.Named("LeftFoot");
        rig.Animator.SetTrigger("walk");
        List<float> planted = [];
        for (int i = 0; i < 200; i++)
        {
            rig.Root.Position += Vector3.UnitZ * speed * Time.RealDelta;
            world.Tick();
            // The first ticks are left out while the walk settles. The left foot is down in the
            // first half of the cycle; clearing in the other half makes each step compare only
            // with its own landing place.
            if (i > 60 && rig.Animator.NormalizedTime < 0.5f) planted.Add(foot.Position.Z);
            else planted.Clear();
            Assert.All(planted, place => Assert.Equal(planted[0], place, 0.05f));
        }
    }

    private PersonRig Spawn()
    {
        PersonRig rig = People.Customers[0].Build();
        world.Stage.Scene.Add(rig.Root.Scaled(Person.WorldScale));
        return rig;
    }
}
