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

    /// <summary>The shirts that a customer may wear instead of its own, which is outfit 0.</summary>
    private static readonly uint[] OtherTops = [0xE8503A, 0x14A39A, 0xFFC233, 0x5AA9F0, 0x8E6BF0, 0x3DBE5B, 0xF2649E];

    private readonly Model?[] outfits = new Model?[OtherTops.Length + 1];

    public static int OutfitCount => OtherTops.Length + 1;

    private Model Model => Outfit(0);

    /// <summary>Makes a figure, standing idle, that moves as people do or as it is told.</summary>
    public PersonRig Build(AnimationSet? moves = null)
    {
        SceneObject root = new(name);
        SceneObject[] joints = Skeleton.Grow(root, Girth);
        return new PersonRig(
            root, root.Attach(new Animator(moves ?? PersonAnimations.Set, joints)), root.Attach(new MeshRenderer(Model) { Joints = joints }),
            joints[(int)Bone.Head], joints[(int)Bone.LeftHand], joints[(int)Bone.RightHand], joints[(int)Bone.LeftFoot],
            joints[(int)Bone.RightFoot], joints[(int)Bone.Radio], IsFemale);
    }

    /// <summary>The figure in one of its outfits, built when first worn. Outfit 0 is its own.</summary>
    public Model Outfit(int outfit) => LazyInitializer.EnsureInitialized(ref outfits[outfit], () => PersonModel.Build(outfit == 0
        ? this
        : new Person(name, skin, OtherTops[outfit - 1], bottom)
        {
            IsFemale = IsFemale,
            Girth = Girth,
            Hair = Hair,
            Hat = Hat,
            Trim = Trim,
            Accent = Accent,
            Shoes = Shoes,
        }));

    internal bool Has(Trim any) => (Trim & any) != 0;
}
