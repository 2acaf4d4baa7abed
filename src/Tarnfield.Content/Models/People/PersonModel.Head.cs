/*
 * Models the head, with its face, hair and hat, and the mouth and brows that move on joints of
 * their own. AddHead sets the joint and opens a scope at the middle of the skull, and the helpers
 * it calls place their shapes from there. They rely on that joint and scope, so they can't be
 * called on their own. Paint stays in force until it is next set, which makes the order of shapes
 * matter. The mouth and brows come after the scope has closed, because their joints already stand
 * on the face.
 */
using Tarnfield.Engine;

namespace Tarnfield.Content;

internal sealed partial class PersonModel
{
    private static readonly Vector3 SkullRadii = new(0.265f, 0.255f, 0.245f);
    private static readonly Color Pupil = Color.Hex(0x201A24);

    private Color HairColor => Color.Hex(person.Hair.Color);

    private void AddHead()
    {
        model.Joint = (int)Bone.Head;
        using (model.At(Skeleton.Skull))
        {
            model.Paint(person.Skin).Sphere(Vector3.Zero, SkullRadii, 16);
            model.Mirrored(person.Has(Trim.AlienFace) ? AddAlienEye : AddHalfFace);
            AddWhiskers();
            AddHair();
            AddHat();
        }

        // A smile, which an animation turns over to make a frown.
        model.Joint = (int)Bone.Mouth;
        // Brings the mouth out in front of a beard. At the mouth's height the beard's surface is
        // about 0.247 forward of the skull's middle, but the mouth's joint is only 0.222 forward;
        // adding 0.028 gives 0.25.
        float forward = person.Has(Trim.Beard) ? 0.028f : 0;
        model.Paint(Color.Hex(person.IsFemale ? 0xC23B4Bu : person.Has(Trim.Beard) ? 0xE9908Au : 0x6E2B2Bu)).Tube(
            [new(-0.058f, 0.014f, forward - 0.002f), new(-0.025f, -0.01f, forward), new(0.025f, -0.01f, forward),
                new(0.058f, 0.014f, forward - 0.002f)], 0.012f, 4);

        if (person.Has(Trim.AlienFace)) return;
        foreach (int side in Skeleton.Sides)
        {
            // Brows aren't mirrored like the eyes, since each has its own joint to turn on.
            // Multiplying X by the side puts the higher end towards the nose on both.
            model.Joint = Bone.LeftBrow.On(side);
            model.Paint(HairColor.Darker(0.2f))
                .Rod(new(-side * 0.038f, 0.004f, 0.012f), new(side * 0.04f, -0.004f, -0.012f), person.IsFemale ? 0.009f : 0.014f, 4);
        }
    }

    private void AddHalfFace()
    {
        model.Paint(person.Skin).Sphere(new(0.26f, -0.02f, 0), new Vector3(0.035f, 0.055f, 0.04f), 6);
        using ModelBuilder.Scope eye = model.At(new(0.095f, 0.01f, 0.222f), yaw: 20);
        if (person.Has(Trim.Shades))
        {
            model.Paint(Pupil, gloss: 1).Box(new(0, 0, 0.018f), new(0.14f, 0.09f, 0.03f), 0.014f);
        }
        else
        {
            model.Paint(Color.White, glow: 0.2f).Sphere(Vector3.Zero, new Vector3(0.046f, 0.054f, 0.018f), 8);
            model.Paint(Pupil, gloss: 0.8f).Sphere(new(-0.005f, -0.002f, 0.012f), new Vector3(0.029f, 0.038f, 0.014f), 8);
        }

        if (person.Has(Trim.Glasses))
        {
            // Nine points an eighth of a turn apart, the last on top of the first, so that the rim
            // closes. At 0.028 it lies just in front of the pupil, which reaches 0.026.
            model.Paint(Pupil).Tube([.. Enumerable.Range(0, 9)
                .Select(i => new Vector3(0.068f * float.CosPi(i / 4f), 0.064f * float.SinPi(i / 4f), 0.028f))], 0.008f, 3);
        }

        if (!person.Has(Trim.Glasses | Trim.Shades)) return;
        // Both lines are still in the eye's turned space and use the dark paint set by the shades
        // or the rim. The first ends just past the middle of the face, so that the mirrored halves
        // of the bridge meet. The second ends about 0.262 out and level with the middle of the
        // skull, which is where the ear sits.
        model.Rod(new(-0.06f, 0.015f, 0.026f), new(-0.11f, 0.015f, 0.008f), 0.008f, 3);
        model.Tube([new(0.066f, 0.015f, 0.024f), new(0.155f, 0.015f, -0.04f), new(0.232f, 0.015f, -0.15f)], 0.008f, 3);
    }

    private void AddAlienEye()
    {
        using ModelBuilder.Scope eye = model.At(new(0.115f, 0.02f, 0.205f), yaw: 28, roll: 28);
        model.Paint(Pupil, gloss: 1).Sphere(Vector3.Zero, new Vector3(0.095f, 0.062f, 0.035f), 10);
        model.Paint(Color.White, glow: 1).Sphere(new(0.02f, 0.018f, 0.028f), 0.014f, 5);
    }

    private void AddWhiskers()
    {
        if (person.Has(Trim.AlienFace)) return;
        // The nose is made here too, in skin tinted with red, before the paint changes to the
        // hair's color. An alien gets neither nose nor whiskers.
        model.Paint(Color.Lerp(person.Skin, Palette.Red, 0.14f)).Sphere(new(0, -0.038f, 0.245f), person.IsFemale ? 0.028f : 0.038f, 6);
        model.Paint(HairColor);
        if (person.Has(Trim.Beard)) model.Sphere(new(0, -0.145f, 0.085f), new Vector3(0.205f, 0.135f, 0.17f), 10);
        if (person.Has(Trim.Moustache)) model.Mirrored(() => model.Sphere(new(0.042f, -0.073f, 0.232f), new Vector3(0.052f, 0.02f, 0.022f),
            6));
    }

    private void AddHair()
    {
        Hairstyle style = person.Hair.Style;
        if (style == Hairstyle.Bald) return;

        model.Paint(HairColor, gloss: 0.15f);
        // A fringe stops 0.14 above the middle of a skull that is 0.255 high, so the crown stays
        // bare. Other styles start from a dome, and the switch adds to it.
        if (style == Hairstyle.Fringe) model.Sphere(new(0, 0, -0.075f), new Vector3(0.275f, 0.14f, 0.2f), 10);
        else Dome(tilt: 36, thickness: 0.025f);

        switch (style)
        {
            case Hairstyle.Quiff:
                model.Sphere(new(0.02f, 0.225f, 0.14f), new Vector3(0.16f, 0.085f, 0.14f), 8);
                break;
            case Hairstyle.Curls:
                model.Sphere(new(0, 0.185f, -0.02f), new Vector3(0.2f, 0.15f, 0.2f), 8);
                // Turns are in units of π, so steps of 2/7 space seven curls evenly around the
                // head. The ring slopes: the front curl is 0.21 up, and those at the back are
                // about 0.06 up.
                for (int i = 0; i < 7; i++) Curl(i * 2f / 7);
                break;
            case Hairstyle.Bob or Hairstyle.Long:
                // Moving the middle down and stretching the half-height by the same drop leaves
                // the top at 0.21, while the bottom goes from -0.27 to -0.45.
                float drop = style == Hairstyle.Long ? 0.09f : 0;
                model.Sphere(new(0, -0.03f - drop, -0.085f), new Vector3(0.305f, 0.24f + drop, 0.21f), 10);
                model.Sphere(new(-0.07f, 0.175f, 0.15f), new Vector3(0.15f, 0.065f, 0.09f), 8);
                break;
            case Hairstyle.Ponytail:
                model.Sphere(new(0.07f, 0.175f, 0.15f), new Vector3(0.15f, 0.065f, 0.09f), 8);
                model.Mirrored(() => model.Sphere(new(0.225f, 0.03f, 0.08f), new Vector3(0.045f, 0.15f, 0.06f), 6));
                model.Sphere(new(0, -0.04f, -0.32f), new Vector3(0.085f, 0.18f, 0.085f), 8);
                // Comes last in this style, because the tie's accent would color any hair added
                // after it.
                model.Paint(Accent).Sphere(new(0, 0.1f, -0.275f), 0.055f, 6);
                break;
            case Hairstyle.Buns:
                model.Mirrored(() => model.Sphere(new(0.19f, 0.22f, -0.06f), 0.1f, 8));
                break;
        }

        void Curl(float turn) => model.Sphere(new(0.21f * float.SinPi(turn), 0.13f + 0.08f * float.CosPi(turn),
            0.17f * float.CosPi(turn) - 0.04f), 0.125f, 6);
    }

    private void AddHat()
    {
        Color color = Color.Hex(person.Hat.Color);
        model.Paint(color);
        switch (person.Hat.Kind)
        {
            case Headwear.Cap:
                model.Lathe(new(0, 0.115f, -0.01f), [new(0.275f, 0), new(0.24f, 0.1f), new(0.14f, 0.175f), new(0, 0.195f)]);
                model.Sphere(new(0, 0.135f, 0.24f), new Vector3(0.19f, 0.02f, 0.17f), 8);
                break;
            case Headwear.Beanie:
                // Thicker than the 0.025 of the hair's dome, so that the hair lies inside the
                // beanie.
                Dome(tilt: 30, thickness: 0.05f);
                model.Paint(Accent).Sphere(new(0, 0.27f, -0.17f), 0.065f, 6);
                break;
            case Headwear.Brimmed:
                model.Lathe(new(0, 0.125f, 0),
                    [new(0.39f, 0.01f), new(0.39f, 0.03f), new(0.255f, 0.03f), new(0.22f, 0.19f), new(0.14f, 0.205f)], 14);
                // The ribbon follows the crown's slope and stands about 0.006 off it: 0.261
                // against 0.255 at its lower edge. It is an open ring, so it needs no caps.
                model.Paint(Accent).Lathe(new(0, 0.155f, 0), [new(0.261f, 0), new(0.25f, 0.055f)], 14, capped: false);
                break;
            case Headwear.PeakedCap:
                model.Lathe(new(0, 0.125f, 0), [new(0.262f, 0), new(0.262f, 0.07f), new(0.31f, 0.14f), new(0.2f, 0.19f)]);
                model.Paint(Palette.Rubber, gloss: 0.8f).Sphere(new(0, 0.135f, 0.22f), new Vector3(0.19f, 0.018f, 0.15f), 8);
                model.Paint(Palette.Gold, gloss: 0.8f).Sphere(new(0, 0.215f, 0.28f), new Vector3(0.04f, 0.045f, 0.02f), 6);
                break;
            case Headwear.Scarf:
                Dome(tilt: 32, thickness: 0.03f);
                model.Sphere(new(0, -0.1f, -0.08f), new Vector3(0.315f, 0.3f, 0.22f), 10);
                model.Paint(Palette.Rubber)
                    .Lathe(new(0, 0.175f, -0.005f), [new(0.225f, 0), new(0.245f, 0.02f), new(0.2f, 0.045f)], capped: false);
                break;
            case Headwear.PartyHat:
                using (model.At(new(0.16f, 0.17f, 0), roll: -42))
                {
                    model.Cone(Vector3.Zero, 0.11f, 0.19f, 8).Paint(Palette.Cream).Sphere(new(0, 0.18f, 0), 0.03f, 6);
                }
                break;
            case Headwear.Antennae:
                model.Mirrored(() => model.Paint(person.Skin)
                    .Tube([new(0.09f, 0.22f, 0), new(0.14f, 0.28f, 0), new(0.23f, 0.29f, 0.02f)], 0.014f, 5)
                    .Paint(color, glow: 0.8f).Sphere(new(0.24f, 0.29f, 0.02f), 0.045f, 8));
                break;
        }
    }

    /// <summary>A shell over the top of the skull, tipped back so that it clears the brow and covers the nape.</summary>
    private void Dome(float tilt, float thickness)
    {
        using ModelBuilder.Scope stretched = model.Scaled(SkullRadii + new Vector3(thickness)), tipped =
            model.At(Vector3.Zero, pitch: -tilt);
        // The profile lies close to a unit circle, for example 0.71 out and 0.71 up, with a rim
        // that turns in to 0.85. It is tipped as part of a unit sphere and only then stretched to
        // the skull's radii, so it follows the skull at any tilt. Swapping the two scopes would
        // tip the stretched shape instead, and it would no longer fit.
        model.Lathe(Vector3.Zero, [new(0.85f, -0.03f), new(1, -0.02f), new(0.93f, 0.38f), new(0.71f, 0.71f), new(0.38f, 0.93f), new(0, 1)],
            14, capped: false);
    }
}
