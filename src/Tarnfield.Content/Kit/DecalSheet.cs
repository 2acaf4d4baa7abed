/*
 * Packs named pictures onto one square texture, which both materials share. Reserve picks or opens
 * a row, takes an area from its left and hands the texture a patch with the paint action. The lock
 * covers the whole search and update, since the names and rows must change together.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The one texture of all the kit's models. Decals are packed on it in rows, and a white corner serves plain paint.</summary>
public static class DecalSheet
{
    internal const int Size = 4096;

    private const int BlankSize = 32;

    /// <summary>Keeps neighbours from bleeding into each other when seen from afar.</summary>
    private const int Gutter = 8;

    private static readonly Dictionary<string, Decal> Decals = [];
    private static readonly List<SKRectI> FreeRows = [];

    /// <summary>
    /// Runs after the field initializers and before any other reservation, so the white square
    /// lands in the corner where Blank points.
    /// </summary>
    static DecalSheet() => Reserve("blank", BlankSize, BlankSize, canvas => canvas.Clear(SKColors.White));

    public static Texture Texture { get; } = new(Size, Size) { Blank = Blank };

    public static Material Solid { get; } = new() { Texture = Texture };

    public static Material SeeThrough { get; } = new() { Texture = Texture, Transparent = true, TwoSided = true };

    internal static Vector2 Blank => new(BlankSize / 2f / Size);

    internal static Decal Reserve(string name, int width, int height, Action<SKCanvas> paint)
    {
        lock (Decals)
        {
            // A known name wins over the new size and paint action, which are ignored.
            if (Decals.TryGetValue(name, out Decal? known)) return known;

            // Limits wasted height: a row 32 high takes decals from 22 to 32 high, as 21 * 3 / 2
            // is only 31.
            int row = FreeRows.FindIndex(free => free.Width >= width && free.Height >= height && free.Height <= height * 3 / 2);
            if (row < 0)
            {
                row = FreeRows.Count;
                FreeRows.Add(SKRectI.Create(0, row == 0 ? 0 : FreeRows[^1].Bottom + Gutter, Size, height));
            }

            SKRectI free = FreeRows[row];
            if (free.Bottom > Size) throw new InvalidOperationException($"The decal sheet has no room for \"{name}\".");

            SKRectI area = SKRectI.Create(free.Left, free.Top, width, height);
            FreeRows[row] = free with { Left = area.Right + Gutter };
            Texture.Add(new Texture.Patch(area, paint));
            return Decals[name] = new Decal(area);
        }
    }
}
