using System.Runtime.Intrinsics;

namespace Tarnfield.Engine;

/// <summary>
/// How clean each spot of one washable part is: a square of bytes over the part's texture coordinates, 0 dirty and 255
/// clean, its top row at coordinate 0 as on every texture. It is stamped and counted here, on the processor, so that a wash
/// plays the same without a window; a renderer sends it to the graphics card only when <see cref="Version"/> has moved.
/// </summary>
public sealed class DirtMask
{
    /// <summary>Texels along each side.</summary>
    public const int Size = 256;

    /// <summary>A texel this clean or cleaner counts as washed: nine tenths of full.</summary>
    public const byte CleanFrom = 230;

    private const byte Clean = 255;

    private readonly byte[] texels = new byte[Size * Size];

    /// <summary>The texels, row by row from the top.</summary>
    public ReadOnlySpan<byte> Texels => texels;

    /// <summary>Counts changes.</summary>
    public int Version { get; private set; }

    /// <summary>Every texel in all.</summary>
    public static int TexelCount => Size * Size;

    /// <summary>Makes it all dirty.</summary>
    public void Clear()
    {
        Array.Clear(texels);
        Version++;
    }

    /// <summary>Makes it all clean.</summary>
    public void Fill()
    {
        Array.Fill(texels, Clean);
        Version++;
    }

    /// <summary>
    /// Washes a round spot centred on a texture coordinate, as wide as <paramref name="width"/> of the mask's side. The spot
    /// is cut off at the mask's edges: a part's coordinates never wrap.
    /// </summary>
    public void Stamp(Vector2 uv, float width)
    {
        float radius = width * Size / 2, centerX = uv.X * Size, centerY = uv.Y * Size;
        int left = Math.Max((int)MathF.Floor(centerX - radius), 0), right = Math.Min((int)MathF.Ceiling(centerX + radius), Size - 1);
        int top = Math.Max((int)MathF.Floor(centerY - radius), 0), bottom = Math.Min((int)MathF.Ceiling(centerY + radius), Size - 1);
        if (left > right || top > bottom) return;

        float reach = radius * radius;
        for (int y = top; y <= bottom; y++)
        {
            float dy = y + 0.5f - centerY, room = reach - dy * dy;
            if (room < 0) continue;

            // Each row of the disc is one run, so the inner loop is a plain fill.
            float half = MathF.Sqrt(room);
            int from = Math.Max((int)MathF.Ceiling(centerX - half - 0.5f), left), to = Math.Min((int)MathF.Floor(centerX + half - 0.5f), right);
            if (from <= to) texels.AsSpan(y * Size + from, to - from + 1).Fill(Clean);
        }

        Version++;
    }

    /// <summary>How many texels count as washed.</summary>
    public int CountClean()
    {
        ReadOnlySpan<byte> all = texels;
        Vector256<byte> bar = Vector256.Create((byte)(CleanFrom - 1));
        int count = 0, i = 0;
        for (; i + Vector256<byte>.Count <= all.Length; i += Vector256<byte>.Count)
        {
            count += BitOperations.PopCount(Vector256.GreaterThan(Vector256.Create(all.Slice(i, Vector256<byte>.Count)), bar).ExtractMostSignificantBits());
        }

        for (; i < all.Length; i++) count += all[i] >= CleanFrom ? 1 : 0;
        return count;
    }
}
