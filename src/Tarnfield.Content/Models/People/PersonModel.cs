/*
 * Turns a person's details into a single mesh whose parts follow the joints of Skeleton. The
 * static Build makes an instance for one person, and the private Build runs through trunk, limbs,
 * head and radio on one shared ModelBuilder. That builder remembers the current joint, paint and
 * scopes, so a part has to set its joint before it adds shapes, and those shapes are measured from
 * that joint. Sizes here must agree with the distances in Skeleton, or gaps open between the
 * parts.
 */
using Tarnfield.Engine;

namespace Tarnfield.Content;

/// <summary>Models a <see cref="Person"/>: one mesh, each part in the space of the joint that carries it.</summary>
internal sealed partial class PersonModel(Person person)
{
    /// <summary>A trunk's depth against its width.</summary>
    private const float Flatness = 0.74f;

    private const float TrunkRadius = 0.19f;
    private const int LimbSides = 7;

    private readonly ModelBuilder model = new() { SmoothAngle = 70 };

    private Color Accent => Color.Hex(person.Accent);

    public static Model Build(Person person) => new PersonModel(person).Build();

    private Model Build()
    {
        // Makes the round trunk wide and shallow: at a girth of 1.2, a radius of 0.19 becomes
        // 0.228 across and about 0.169 deep. The limbs stay outside this scope because they work
        // girth into their own radii.
        using (model.Scaled(new Vector3(person.Girth, 1, person.Girth * Flatness)))
        {
            AddHips();
            AddChest();
        }

        foreach (int side in Skeleton.Sides)
        {
            AddArm(side);
            AddLeg(side);
        }

        AddHead();
        model.Joint = (int)Bone.Radio;
        model.Paint(Palette.Rubber, gloss: 0.4f).Box(Vector3.Zero, new(0.07f, 0.15f, 0.06f))
            .Rod(new(0.02f, 0, 0), new(0.02f, -0.19f, 0), 0.009f, 4);
        return model.Build();
    }

    private void AddHips()
    {
        model.Joint = (int)Bone.Hips;
        model.Paint(person.Bottom);
        // Both shapes end 0.09 up, while the chest's joint is 0.06 up, so the two overlap by 0.03
        // and the waist stays closed when the chest bends. The wide hem at -0.17 is level with the
        // skirt fronts that AddLeg hangs from the thighs.
        if (person.Has(Trim.Skirt | Trim.Robe)) model.Lathe(Vector3.Zero, [new(0.27f, -0.17f), new(0.22f, -0.03f), new(0.18f, 0.09f)]);
        else model.Lathe(Vector3.Zero, [new(0.12f, -0.08f), new(0.188f, -0.02f), new(0.18f, 0.09f)]);
    }

    private void AddChest()
    {
        model.Joint = (int)Bone.Chest;
        model.Paint(person.Top).Lathe(Vector3.Zero,
            [new(0.197f, 0), new(TrunkRadius, 0.08f), new(TrunkRadius, 0.33f), new(0.16f, 0.41f), new(0.07f, 0.45f)]);
        if (person.Has(Trim.Stripes))
        {
            model.Paint(Accent);
            // Both bands lie between 0.08 and 0.33, where the trunk's radius is constant, so a
            // straight ring fits 0.004 outside it.
            Band(0.12f, 0.17f);
            Band(0.24f, 0.29f);
        }

        if (person.Has(Trim.Dungarees))
        {
            model.Paint(person.Bottom).Lathe(Vector3.Zero, [new(0.203f, -0.005f), new(0.196f, 0.15f)], capped: false);
            model.Box(new(0, 0.2f, 0.17f), new(0.2f, 0.16f, 0.05f));
            model.Mirrored(() => model.Tube([new(0.08f, 0.26f, 0.175f), new(0.09f, 0.39f, 0.14f), new(0.1f, 0.44f, 0),
                new(0.09f, 0.39f, -0.14f), new(0.07f, 0.14f, -0.185f)], 0.022f, 4));
        }

        if (person.Has(Trim.Jacket))
        {
            using ModelBuilder.Scope front = model.At(new(0, 0, 0.165f));
            model.Paint(person.Has(Trim.Tie) ? Palette.Cream : Accent)
                .Extrude([new(0, 0.06f), new(0.085f, 0.39f), new(-0.085f, 0.39f)], 0.06f);
        }

        if (person.Has(Trim.Tie))
        {
            using ModelBuilder.Scope front = model.At(new(0, 0, 0.18f));
            // Set at 0.18 against the shirt front's 0.165, so that the tie shows in front of it.
            model.Paint(Accent).Extrude([new(0, 0.11f), new(0.034f, 0.16f), new(0.018f, 0.395f), new(-0.018f, 0.395f), new(-0.034f, 0.16f)],
                0.05f);
        }

        if (person.Has(Trim.Badge))
        {
            model.Paint(Palette.Gold, gloss: 0.8f).Sphere(new(-0.1f, 0.28f, 0.16f), new Vector3(0.034f, 0.042f, 0.025f), 6);
            model.Paint(Palette.Rubber).Lathe(Vector3.Zero, [new(0.204f, -0.01f), new(0.2f, 0.045f)], capped: false);
        }

        void Band(float from, float to) =>
            model.Lathe(Vector3.Zero, [new(TrunkRadius + 0.004f, from), new(TrunkRadius + 0.004f, to)], capped: false);
    }

    private void AddArm(int side)
    {
        // Arms thicken half as fast as the body: a girth of 1 gives 0.06, and 1.5 gives 0.075
        // rather than 0.09.
        float radius = 0.03f + 0.03f * person.Girth;
        model.Joint = Bone.LeftArm.On(side);
        Limb(person.Top, radius + 0.01f, radius + 0.003f, Skeleton.UpperArm);

        model.Joint = Bone.LeftForearm.On(side);
        Limb(person.Has(Trim.LongSleeves) ? person.Top : person.Skin, radius - 0.003f, radius - 0.012f, Skeleton.Forearm);

        model.Joint = Bone.LeftHand.On(side);
        model.Paint(person.Skin).Sphere(new(0, -0.045f, 0), new Vector3(0.052f, 0.068f, 0.062f), 8)
            .Sphere(new(-side * 0.015f, -0.025f, 0.058f), 0.026f, 5);
    }

    private void AddLeg(int side)
    {
        bool robed = person.Has(Trim.Robe);
        bool bare = person.Has(Trim.Skirt | Trim.Shorts);
        float radius = (robed ? 0.125f : person.Has(Trim.Skirt) ? 0.075f : 0.092f) * person.Girth;
        // At a girth of 1, trousers run from 0.092 at the hip to 0.08 at the knee, then from 0.078
        // to 0.068. Bare calves start at 0.062, which leaves a visible step under the hem of
        // shorts. A robe keeps 0.125 all the way down, because Math.Max below picks the calf over
        // the usual taper.
        float calf = robed ? radius : bare ? 0.062f * person.Girth : radius - 0.014f;

        model.Joint = Bone.LeftThigh.On(side);
        Limb(person.Has(Trim.Skirt) ? person.Skin : person.Bottom, radius, Math.Max(calf, radius - 0.012f), Skeleton.LegBone);

        // A skirt's front goes with the thighs, so that it covers the lap of someone sitting.
        if (person.Has(Trim.Skirt)) Limb(person.Bottom, 0.085f * person.Girth, 0.12f * person.Girth, 0.17f);

        model.Joint = Bone.LeftShin.On(side);
        Limb(bare ? person.Skin : person.Bottom, calf, robed ? calf : calf - 0.01f, Skeleton.LegBone - 0.01f);

        model.Joint = Bone.LeftFoot.On(side);
        // The hips stand 0.68 high and the two leg bones take 0.6, which leaves the foot's joint
        // 0.08 up. The box reaches 0.08 below its middle joint, so the sole rests on the ground.
        model.Paint(Color.Hex(person.Shoes), gloss: 0.3f).Box(new(0, -0.025f, 0.045f), new(0.15f, 0.11f, 0.27f), 0.04f);
    }

    /// <summary>A tapering limb that hangs from its joint, domed at the top so that a bend shows no gap.</summary>
    private void Limb(Color paint, float upper, float lower, float length) => model.Paint(paint).Lathe(
        Vector3.Zero, [new(lower, -length), new(upper, 0), new(upper * 0.72f, upper * 0.7f), new(0, upper)], LimbSides);
}
