/*
 * Sprays one point on a car's left side and checks the result twice: in the texels of the part's
 * dirt mask, and in the colour of a picture drawn before and after. The crosshair is aimed at the
 * middle of the side's mesh, so the ray from the player's eyes gives the texture coordinates that
 * the water should have reached. UnderCrosshair takes both colours at the same pixel, and Distance
 * says how far apart they are.
 */
using SkiaSharp;

namespace Tarnfield.Game.Tests;

[Collection(DrawingCollection.Name)]
public class WashPictureTests
{
    [Fact]
    public void The_spray_washes_the_mask_where_the_crosshair_meets_the_part_and_the_picture_shows_clean_paint_there()
    {
        using PlayedGame game = Play.InWashHall(car: 1);
        newCarAndSpot car = GameManager1.Instance.Car!;
        SceneObject side = car.Counters.First(part => part.PartName == "Left side").Owner;
        Vector3 middle = side.ToWorld(side.Require<MeshCollider>().Mesh.Bounds.Center);
        game.Player.TakeWaterGun();
        game.Player.Walk(middle + new Vector3(0, 0, -7), 1.5f);
        game.Player.Aim(middle);
        SKColor before = UnderCrosshair(game);

        game.Player.Spray(true);
        game.Player.Wait(1.5f);
        SceneObject eyes = game.Player.Eyes;
        Assert.True(MeshCollider.Raycast(new Ray(eyes.Position, eyes.Forward), 40, LayerMask.All, out MeshHit hit));
        Assert.Equal(side, hit.Collider.Owner);
        DirtMask mask = side.Require<MaskCamera>().objMask;
        int x = (int)(hit.Uv.X * DirtMask.Size), y = (int)(hit.Uv.Y * DirtMask.Size);
        // Texels lie row by row, so (x, y) is at y * Size + x. A washed texel holds 255 and an
        // untouched one 0; the next check, on the texel opposite through the mask's centre, fails
        // if the wash lands turned round.
        Assert.Equal(255, mask.Texels[y * DirtMask.Size + x]);
        Assert.Equal(0, mask.Texels[(DirtMask.Size - 1 - y) * DirtMask.Size + (DirtMask.Size - 1 - x)]);

        game.Player.Spray(false);
        game.Player.Wait(1);
        SKColor after = UnderCrosshair(game);
        // The distance is straight-line in RGB: a change of 20 in each channel gives 34.6 and
        // passes, while 17 in each gives 29.4 and fails.
        Assert.True(Distance(after, before) > 30, $"The paint under the crosshair went from {before} to {after}.");
    }

    private static SKColor UnderCrosshair(PlayedGame game)
    {
        // The bitmap is disposed as the try block ends, before finally deletes the picture, which
        // also happens when the shot or the decoding fails.
        string file = Path.Combine(Path.GetTempPath(), $"wash-{Guid.NewGuid():N}.png");
        try
        {
            game.Shot(file);
            using SKBitmap picture = SKBitmap.Decode(file);

            // Just beside the crosshair's dot, well inside the spot that the centre ray washes.
            return picture.GetPixel(picture.Width / 2 + 14, picture.Height / 2 + 14);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static float Distance(SKColor a, SKColor b) =>
        new Vector3(a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue).Length();
}
