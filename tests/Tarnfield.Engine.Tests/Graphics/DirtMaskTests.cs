namespace Tarnfield.Engine.Tests;

public sealed class DirtMaskTests
{
    [Fact]
    public void A_stamp_washes_a_round_spot_centred_on_its_coordinate_and_stops_at_the_edges()
    {
        DirtMask mask = new();
        int version = mask.Version;
        mask.Stamp(new Vector2(0.25f, 0.75f), 0.125f);

        // Row 192 from the top, column 64: the coordinate counts from the top left, as textures do.
        Assert.Equal(255, At(mask, 64, 192));
        Assert.Equal(255, At(mask, 64 + 15, 192));
        Assert.Equal(0, At(mask, 64 + 17, 192));
        Assert.Equal(0, At(mask, 64 + 14, 192 + 14));
        Assert.Equal(0, At(mask, 192, 64));
        Assert.Equal(version + 1, mask.Version);
        Assert.InRange(mask.CountClean(), 0.9f * MathF.PI * 16 * 16, 1.1f * MathF.PI * 16 * 16);

        // Half of a spot on the corner lies off the mask; a spot wholly off it changes nothing.
        DirtMask corner = new();
        corner.Stamp(Vector2.Zero, 0.125f);
        Assert.InRange(corner.CountClean(), 0.2f * MathF.PI * 16 * 16, 0.3f * MathF.PI * 16 * 16);
        version = corner.Version;
        corner.Stamp(new Vector2(-1, 2), 0.125f);
        Assert.Equal(version, corner.Version);
    }

    [Fact]
    public void Filling_and_clearing_wash_or_dirty_every_texel()
    {
        DirtMask mask = new();
        mask.Fill();
        Assert.Equal(DirtMask.TexelCount, mask.CountClean());
        mask.Clear();
        Assert.Equal(0, mask.CountClean());
        mask.Stamp(new Vector2(0.5f, 0.5f), 2);
        Assert.Equal(DirtMask.TexelCount, mask.CountClean());
    }

    private static byte At(DirtMask mask, int x, int y) => mask.Texels[y * DirtMask.Size + x];
}
