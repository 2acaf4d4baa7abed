/*
 * Describes a product once, as bands, and makes two models and a flat picture from them, so that
 * the three agree. The constructor fills the bands first, since BuildModel and Paint both read
 * them. A profile lists half-widths and heights from the bottom up; the model spins or lofts it,
 * and the picture mirrors it into an outline. Bands are painted in order, so a label has to come
 * after the body it covers.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>
/// A product as a stack of bands, from which both its model and its picture are made. The origin is the middle of its
/// underside, and it is at most 0.8 wide and 1.4 high.
/// </summary>
public sealed class ProductLook
{
    /// <summary>
    /// At 146 pixels to the unit, the greatest height of 1.4 takes about 204 of the 210 pixels
    /// above the picture's baseline. RingBore is a hoop's inner radius as a share of its outer one.
    /// </summary>
    private const float PictureSide = 220, PixelsPerUnit = 146, RingBore = 0.7f;

    /// <summary>How deep a box is against its width.</summary>
    private const float Depth = 0.7f;

    private readonly Band[] bands;

    public ProductLook(ProductShape shape, Color color, string brand)
    {
        bands = BandsOf(shape, color);
        Model = BuildModel(brand, sides: 10);
        DistantModel = BuildModel(brand: null, sides: 6);
        Picture = Sprite.Painted(PictureSide, PictureSide, canvas => Paint(canvas, brand));
    }

    /// <summary>A pouch is a square form that swells at its gusset and flattens to a seal at the top.</summary>
    private enum Form { Round, Square, Hoop, Pouch }

    public Model Model { get; }

    /// <summary>The same with fewer sides and no lettering, for a shelf seen from across the forecourt.</summary>
    public Model DistantModel { get; }

    public Sprite Picture { get; }

    /// <summary>
    /// Neighboring bands meet or overlap in height so that the stack has no gaps; a carton's top,
    /// for example, starts at 0.98, where its body ends. A label is 0.01 wider than the surface
    /// under it and needs exactly two points, as AddBrand and Paint read its lower and upper edges.
    /// Shapes not named here get the last arm.
    /// </summary>
    private static Band[] BandsOf(ProductShape shape, Color color)
    {
        Band Turned(Color paint, params Vector2[] profile) => new(paint, Form.Round, profile);
        Band Boxed(Color paint, params Vector2[] profile) => new(paint, Form.Square, profile);
        Band Pouched(Color paint, params Vector2[] profile) => new(paint, Form.Pouch, profile);
        Band Label(Form form, float radius, float from, float to) =>
            new(Palette.Cream, form, [new(radius, from), new(radius, to)], IsLabel: true);
        // The ring's hoop reaches down to 0.58 - 0.33 = 0.25, so it sinks 0.03 into this cushion,
        // whose top is at 0.28. The gem stands right on the top.
        Band cushion = Boxed(Palette.Ink, new(0.36f, 0), new(0.38f, 0.2f), new(0.3f, 0.28f));

        return shape switch
        {
            ProductShape.Can => [Turned(Palette.Steel, new(0.26f, 0), new(0.3f, 0.08f), new(0.3f, 0.95f), new(0.25f, 1.05f)),
                Turned(color, new(0.32f, 0.08f), new(0.32f, 0.95f)), Label(Form.Round, 0.33f, 0.38f, 0.66f)],
            ProductShape.Bottle => [Turned(color, new(0.24f, 0), new(0.29f, 0.07f), new(0.29f, 0.8f), new(0.11f, 1.1f), new(0.11f, 1.25f)),
                Turned(color.Darker(0.4f), new(0.14f, 1.25f), new(0.14f, 1.38f)), Label(Form.Round, 0.3f, 0.32f, 0.64f)],
            ProductShape.Carton => [Boxed(color, new(0.33f, 0), new(0.33f, 0.98f)),
                Boxed(color.Lighter(0.6f), new(0.33f, 0.98f), new(0.2f, 1.2f), new(0.2f, 1.3f)), Label(Form.Square, 0.34f, 0.35f, 0.7f)],
            ProductShape.Bag => [Pouched(color, new(0.34f, 0), new(0.38f, 0.1f), new(0.4f, 0.42f), new(0.38f, 0.78f), new(0.33f, 1.04f)),
                Pouched(color.Darker(0.25f), new(0.33f, 1.04f), new(0.36f, 1.18f)), Label(Form.Pouch, 0.4f, 0.36f, 0.66f)],
            ProductShape.Box => [Boxed(color, new(0.37f, 0), new(0.37f, 0.8f)),
                Boxed(color.Darker(0.3f), new(0.39f, 0.8f), new(0.39f, 1.02f)), Label(Form.Square, 0.38f, 0.25f, 0.56f)],
            ProductShape.Ring => [cushion, new(Palette.Gold, Form.Hoop, [new(0.33f, 0.58f)]),
                Turned(color, new(0.03f, 0.86f), new(0.22f, 1.08f), new(0.13f, 1.2f))],
            ProductShape.Gem => [cushion, Turned(color, new(0.05f, 0.28f), new(0.39f, 0.82f)),
                Turned(color.Lighter(0.35f), new(0.39f, 0.82f), new(0.22f, 1.04f))],
            ProductShape.Flask => [Boxed(color, new(0.26f, 0), new(0.37f, 0.14f), new(0.37f, 0.68f), new(0.14f, 0.84f)),
                Turned(Palette.Gold, new(0.09f, 0.84f), new(0.09f, 0.95f), new(0.17f, 0.97f), new(0.17f, 1.2f)),
                Label(Form.Square, 0.38f, 0.28f, 0.54f)],
            ProductShape.Vase => [Turned(color, new(0.2f, 0), new(0.38f, 0.4f), new(0.38f, 0.62f), new(0.14f, 1.02f), new(0.26f, 1.32f)),
                Turned(Palette.Cream, new(0.39f, 0.45f), new(0.39f, 0.57f))],
            _ => [Turned(color, new(0.16f, 0.45f), new(0.28f, 0.75f), new(0.27f, 1.05f), new(0.16f, 1.26f), new(0.02f, 1.32f)),
                Turned(Color.Hex(0xC9673F), new(0.24f, 0), new(0.33f, 0.4f), new(0.38f, 0.4f), new(0.38f, 0.54f))],
        };
    }

    private Model BuildModel(string? brand, int sides)
    {
        const int HoopSides = 12;
        ModelBuilder model = new();
        foreach ((Color color, Form form, Vector2[] profile, bool isLabel) in bands)
        {
            // Has to come before the band's own paint is set, because AddBrand leaves the builder
            // on white.
            if (isLabel && brand is not null) AddBrand(model, brand, form, profile);
            model.Paint(color, gloss: 0.5f);
            if (form == Form.Round)
            {
                model.Lathe(Vector3.Zero, profile, sides);
            }
            else if (form is Form.Square or Form.Pouch)
            {
                // One rectangle for each point of the profile, with corners in the same order, so
                // that the loft joins matching corners. The number of sides has no effect on these
                // forms.
                model.Loft([.. profile.Select(p => new Vector3[]
                {
                    new(p.X, p.Y, DepthOf(form, p)), new(-p.X, p.Y, DepthOf(form, p)), new(-p.X, p.Y, -DepthOf(form, p)), new(p.X, p.Y, -DepthOf(form, p)),
                })]);
            }
            else
            {
                // The tube's center line runs midway between bore and rim. For a rim of 0.33 that
                // is 0.2805, and the tube's own radius is 0.0495, so the hole is 0.231, or 0.7 of
                // the rim.
                float radius = profile[0].X * (1 + RingBore) / 2;
                model.Tube([.. Enumerable.Range(0, HoopSides + 1).Select(i => MathF.SinCos(i * MathF.Tau / HoopSides))
                    .Select(turn => new Vector3(turn.Sin * radius, profile[0].Y + turn.Cos * radius, 0))], profile[0].X - radius, sides: 5);
            }
        }

        return model.Build();
    }

    private static void AddBrand(ModelBuilder model, string brand, Form form, Vector2[] label)
    {
        const float Proud = 0.012f;
        Decal name = ShopLettering.Of(brand, Palette.Ink, height: 32);
        (float half, float middle) = (label[0].X, (label[0].Y + label[1].Y) / 2);
        model.Paint(Color.White);
        // The lettering stands 0.012 off the label so that the two surfaces don't coincide. A
        // can's label, from 0.38 to 0.66 with a radius of 0.33, gets its name at a height of 0.52
        // and a radius of 0.342.
        if (form == Form.Round) model.Wrap(name, new(0, middle, 0), half + Proud, height: 0.2f, degrees: 130, sides: 6);
        else model.Sign(name, new(0, middle, DepthOf(form, new(half, middle)) + Proud), new(half * 1.9f, 0.18f));
    }

    /// <summary>Half the depth of a square form at a point of its profile.</summary>
    private static float DepthOf(Form form, Vector2 point)
    {
        const float Gusset = 0.4f, Seal = 1.04f, SealDepth = 0.06f;
        if (form != Form.Pouch) return point.X * Depth;
        // Zero up to the gusset and 1 from the seal up. Squaring it keeps the pouch full for
        // longer: at a height of 0.78 it is about 0.59, but only 0.35 of the way to the seal's
        // depth is used, so a half-width of 0.38 gives about 0.15.
        float flattening = Maths.Clamp01((point.Y - Gusset) / (Seal - Gusset));
        return float.Lerp(point.X * Depth * 0.75f, SealDepth, flattening * flattening);
    }

    private void Paint(SKCanvas canvas, string brand)
    {
        // Puts the origin at the middle of the product's underside. The canvas counts Y downwards,
        // so heights are negated from here on.
        canvas.Translate(PictureSide / 2, PictureSide - 10);
        using SKPaint paint = new() { IsAntialias = true };
        foreach ((Color color, Form form, Vector2[] profile, bool isLabel) in bands)
        {
            float half = profile.Max(point => point.X) * PixelsPerUnit;
            using SKShader light = SKShader.CreateLinearGradient(
                new(-half, 0), new(half, 0), [color, color.Lighter(0.3f), color, color.Darker(0.25f)], SKShaderTileMode.Clamp);
            using SKPath outline = SKPath.ParseSvgPathData(form == Form.Hoop ? Hoop(profile[0] * PixelsPerUnit) : Silhouette(profile));
            paint.Shader = light;
            canvas.DrawPath(outline, paint);
            // The shader is disposed of at the end of this pass while the paint lives on, and the
            // name below needs the plain ink color rather than the gradient.
            paint.Shader = null;
            if (!isLabel) continue;

            // Shrinks a long name to 1.75 of the label's two half-widths and leaves a short one at
            // 26. On a can that allows about 84 pixels, so a name 120 wide at size 26 is drawn at
            // about 18.
            float size = Math.Min(26, 26 * 1.75f * half / Typefaces.Measure(brand, 26, bold: true));
            float middle = -(profile[0].Y + profile[1].Y) / 2 * PixelsPerUnit;
            paint.Color = Palette.Ink;
            canvas.DrawText(brand, 0, middle + size * Typefaces.CapHeight / 2, SKTextAlign.Center, Typefaces.Font(bold: true, size), paint);
        }
    }

    /// <summary>
    /// Goes up the right side and back down the left, with X negated. Two points thus give the four
    /// corners of a rectangle.
    /// </summary>
    private static string Silhouette(Vector2[] profile) => "M" + string.Join(" L", profile
        .Concat(Enumerable.Reverse(profile).Select(point => point with { X = -point.X }))
        .Select(point => $"{point.X * PixelsPerUnit} {-point.Y * PixelsPerUnit}")) + "Z";

    private static string Hoop(Vector2 hoop)
    {
        // Two half arcs make a circle, because an SVG arc that ends where it starts draws nothing.
        // The inner circle sweeps the other way, so that the path's winding leaves it as a hole.
        string Circle(float r, int sweep) => $"M{-r} {-hoop.Y} A{r} {r} 0 1 {sweep} {r} {-hoop.Y} A{r} {r} 0 1 {sweep} {-r} {-hoop.Y}Z";
        return Circle(hoop.X, 1) + Circle(hoop.X * RingBore, 0);
    }

    /// <summary>Each point of the profile is a half-width and a height; a hoop's only point is its radius and its middle.</summary>
    private sealed record Band(Color Color, Form Form, Vector2[] Profile, bool IsLabel = false);
}
