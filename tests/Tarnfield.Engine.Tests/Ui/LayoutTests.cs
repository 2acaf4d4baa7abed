/*
 * Checks where the layout puts widgets and when the painter sees a picture as changed. Layout
 * tests build a small tree, change one thing and read sizes and positions straight back, with no
 * tick after the change. Painting tests compare what the painter reports before and after a change
 * of fill, and one also reads painted pixels.
 */
using SkiaSharp;

namespace Tarnfield.Engine.Tests;

public sealed class LayoutTests : UiBench
{
    [Theory]
    [InlineData(1280, 720, 960, 540)]
    [InlineData(2560, 1080, 1280, 540)]
    [InlineData(1024, 768, 960, 720)]
    public void The_canvas_grows_to_the_shape_of_the_window(int width, int height, float right, float top)
    {
        Widget corner = Root.Add(new Widget().Sized(100, 40).Anchored(Anchor.TopRight, -10, -10));
        Tick();
        World.ScreenSize = new Vector2(width, height);
        // The widget's centre lies 10 of margin plus half of 100 in from the right, and 10 plus
        // half of 40 down from the top. A window of 1024 by 768 is 1920 units wide at 1.875 units
        // a pixel, so it is 1440 high, with its top at 720.
        Assert.Equal(right - 60, corner.Position.X, 0.01f);
        Assert.Equal(top - 30, corner.Position.Y, 0.01f);
    }

    [Fact]
    public void A_row_closes_up_around_a_hidden_child_and_shares_out_spare_room()
    {
        (Widget first, Widget second, Widget filler) = (new Widget().Sized(100), new Widget().Sized(50), new Spacer());
        Row row = Root.Add(new Row(10) { first, second }.Padded(5));
        Assert.Equal(new Vector2(170, 110), row.Size);
        first.Hide();
        Assert.Equal((new Vector2(60), Vector3.Zero), (row.Size, second.Position));
        row.Wide(300).Add(filler);
        // Of 300 units, 10 go to padding, 50 to the second child and 10 to the gap, which leaves
        // 230. The second child's centre is at -150 + 5 + 25 = -120.
        Assert.Equal((230, -120), (filler.Size.X, second.Position.X));
    }

    [Fact]
    public void Text_wraps_and_then_shrinks_to_stay_inside()
    {
        Label label = new("The tank is dry, so <color=red>order</color> more <size=170%>fuel</size> from the computer");
        Widget box = Root.Add(new Widget { label }.Wide(300));
        Assert.InRange(label.Size.X, 200, 300.1f);
        Assert.True(label.Size.Y > 3 * label.FontSize);
        box.Tall(60);
        Assert.InRange(label.Size.Y, 20, 60.1f);
        Assert.Equal("The tank is dry, so order more fuel from the computer", label.PlainText);
    }

    [Fact]
    public void A_half_filled_picture_paints_its_left_half_and_changes_its_region()
    {
        Picture bar = Root.Add(new Picture(new Color(1, 0, 0)).Sized(600, 100).Anchored(Anchor.TopLeft));
        List<Painter.Region> full = Survey(), again = Survey();
        Assert.Equal(full, again);
        bar.Fill = 0.5f;
        Assert.NotEqual(full, Survey());

        // A step of a quarter of a pixel on this screen is too small to see.
        bar.Fill = 0.501f;
        List<Painter.Region> before = Survey();
        bar.Fill = 0.5012f;
        Assert.Equal(before, Survey());
        bar.Fill = 0.5f;

        using SKBitmap picture = new(1280, 720);
        using SKCanvas canvas = new(picture);
        using Painter painter = new();
        canvas.Clear(SKColors.Black);
        painter.Paint(World, canvas);
        // At two thirds of a pixel a unit the bar is 400 pixels wide, so half of it ends at x 200,
        // between the two samples.
        Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(190, 30), picture.GetPixel(210, 30)));
    }

    [Theory]
    [InlineData(0.501f, 0.5012f, 2 / 3f, true)]
    [InlineData(0.501f, 0.5025f, 2 / 3f, false)]
    [InlineData(0.9995f, 1, 2 / 3f, false)]
    [InlineData(0.501f, 0.5025f, 1 / 8f, true)]
    [InlineData(0.501f, 0.51f, 1 / 8f, false)]
    public void A_sign_s_creeping_bar_is_painted_again_once_it_moves_by_a_visible_step(float from, float to, float pixelsPerUnit, bool kept)
    {
        // At two thirds of a pixel a unit, half a pixel is 1/800 of this bar; at an eighth, 1/150.
        WorldCanvas sign = World.Stage.Scene.Add(new WorldCanvas(800, 200, worldWidth: 4));
        Picture bar = sign.Add(new Picture(new Color(1, 0, 0)).Sized(600, 100));
        bar.Fill = from;
        // From 0.501 to 0.5025 the edge moves 0.6 pixel on a bar of 400 pixels but only 0.11 on
        // one of 75. Reaching exactly 1 counts as a change even though 0.9995 is just 0.2 pixel
        // short.
        int before = Painter.Fingerprint(sign, pixelsPerUnit);
        bar.Fill = to;
        Assert.Equal(kept, before == Painter.Fingerprint(sign, pixelsPerUnit));
    }

    private List<Painter.Region> Survey()
    {
        List<Painter.Region> regions = [];
        Painter.Survey(World, regions);
        return regions;
    }
}
