using Tarnfield.Engine;

namespace Tarnfield.Content;

/// <summary>What someone looks like. The figure is about 1.8 tall with its root at its feet; colours are 0xRRGGBB.</summary>
public sealed class Person(string name, uint skin, uint top, uint bottom)
{
    /// <summary>The scale that brings a figure to the size of the world.</summary>
    public const float WorldScale = 3;

    public string Name => name;

    public bool IsFemale { get; init; }

    /// <summary>The width of the body against the usual.</summary>
    public float Girth { get; init; } = 1;

    public (Hairstyle Style, uint Color) Hair { get; init; } = (Hairstyle.Bald, 0x2B211E);

    public (Headwear Kind, uint Color) Hat { get; init; }

    public Trim Trim { get; init; }

    /// <summary>The colour of stripes, a tie, a hat's band or the shirt under a jacket.</summary>
    public uint Accent { get; init; } = 0xFFF4DC;

    public uint Shoes { get; init; } = 0x3A2E2A;

    internal Color Skin => Color.Hex(skin);

    internal Color Top => Color.Hex(top);

    internal Color Bottom => Color.Hex(bottom);

    private Model Model => LazyInitializer.EnsureInitialized(ref field, () => PersonModel.Build(this));

    /// <summary>Makes a figure, standing idle.</summary>
    public PersonRig Build()
    {
        SceneObject root = new(name);
        SceneObject[] joints = Skeleton.Grow(root, Girth);
        return new PersonRig(
            root, root.Attach(new Animator(PersonAnimations.Set, joints)), root.Attach(new MeshRenderer(Model) { Joints = joints }),
            joints[(int)Bone.Head], joints[(int)Bone.LeftHand], joints[(int)Bone.RightHand], joints[(int)Bone.Radio], IsFemale);
    }

    internal bool Has(Trim any) => (Trim & any) != 0;
}
