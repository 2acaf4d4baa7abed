/*
 * Sums value noise at several grid sizes into RGBA bytes, row by row in parallel. Paint mixes each
 * channel from Smooth and Puffs, and both take their random numbers from Hash. Hash depends only
 * on the cell, grid size and salt, so rows can be painted in any order and each run gives the same
 * tile.
 */
namespace Tarnfield.Desktop;

/// <summary>A tile of noise that repeats without a seam: blotches in red, specks in green, clouds in blue.</summary>
internal static class Noise
{
    public const int Size = 512;

    public static byte[] Paint()
    {
        byte[] pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                Vector2 at = new Vector2(x, y) / Size;
                // Each channel's weights add up to 1, which keeps the mix within 0 to 1. Cell
                // counts must be whole for the tile's edges to meet.
                float blotches = 0.4f * Smooth(at, 5) + 0.28f * Smooth(at, 13) + 0.2f * Smooth(at, 37) + 0.12f * Smooth(at, 101);
                float specks = 0.55f * Smooth(at, 384) + 0.3f * Smooth(at, 128) + 0.15f * Smooth(at, 29);
                float clouds = 0.5f * Smooth(at, 9) + 0.2f * Smooth(at, 14) + 0.2f * Puffs(at, 27) + 0.1f * Puffs(at, 64);
                BitConverter.TryWriteBytes(pixels.AsSpan((y * Size + x) * 4), new Color(blotches, specks, clouds).Packed);
            }
        });
        return pixels;
    }

    /// <summary>Random heights on a grid, with gentle slopes between them.</summary>
    private static float Smooth(Vector2 at, int cells)
    {
        at *= cells;
        (int x, int y) = ((int)at.X, (int)at.Y);
        Vector2 part = at - new Vector2(x, y);
        // Eases with 3t² - 2t³, so 0.25 becomes 0.15625, and slopes are level where cells meet.
        part *= part * (new Vector2(3) - 2 * part);
        return float.Lerp(
            float.Lerp(Hash(x, y, cells), Hash(x + 1, y, cells), part.X),
            float.Lerp(Hash(x, y + 1, cells), Hash(x + 1, y + 1, cells), part.X),
            part.Y);
    }

    /// <summary>A dome around a random point of each cell, which gives clouds their rounded edges.</summary>
    private static float Puffs(Vector2 at, int cells)
    {
        at *= cells;
        float nearest = 1;
        for (int y = (int)at.Y - 1; y <= (int)at.Y + 1; y++)
        {
            for (int x = (int)at.X - 1; x <= (int)at.X + 1; x++)
            {
                // The point keeps its unwrapped cell position while Hash wraps the cell, so domes
                // carry on across the seam.
                nearest = Math.Min(nearest, Vector2.DistanceSquared(at, new Vector2(x + Hash(x, y, cells), y + Hash(x, y, cells, salt: 1))));
            }
        }

        return 1 - nearest;
    }

    private static float Hash(int x, int y, int cells, int salt = 0)
    {
        // Neighbours beyond the edge wrap: with 27 cells, -1 becomes 26 and 27 becomes 0. The
        // products overflow and rely on unchecked arithmetic.
        uint bits = (uint)((x + cells) % cells * 374761393 + (y + cells) % cells * 668265263 + (cells + salt) * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
