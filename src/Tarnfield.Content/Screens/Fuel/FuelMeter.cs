/*
 * Builds the filling meter and connects it to the RefuelingManager, which takes the button's press
 * and release and holds the needles. Three components share the widgets: DigitalMeterController
 * has the readings and marks, NewFuelMeter the digit strips, and MeterZoom the scale's moving
 * parts. Dial, Counter and Scale fill in those components' fields while they build, so the fields
 * are usable only afterwards. The finished meter is hidden and stored as the UIManager's
 * refillMeterPopUp.
 */
namespace Tarnfield.Content;

/// <summary>The meter at the foot of the screen while the player fills a car, with its fill button.</summary>
internal static class FuelMeter
{
    private const float ScaleWidth = 760, ScaleHeight = 44;

    /// <summary>Where the order lies on the scale, which leaves room beyond it for an overfill.</summary>
    private const float OrderAt = 640;

    /// <summary>
    /// Windows and digits share this size, so moving a strip by one DigitHeight brings exactly the
    /// next digit into view.
    /// </summary>
    private const float DigitHeight = 66.71f, DigitWidth = 50;

    /// <summary>The units strip counts on past the largest fill.</summary>
    private const int UnitsOnStrip = 92;

    public static void Build(ScenePlan scene)
    {
        RefuelingManager run = scene.The<RefuelingManager>();
        // Full flow is 4.1 litres a second, reached 1.2 s after the pump cuts in: from the press, a 12-litre order fills in
        // about 4 seconds and a 45-litre one in 12, and even the smallest window stays open for almost half a second.
        (run.fuelingSpeed, run.smoothTimeDelay, run.maxFuelingDelay) = (3.44f, 1.2f, 0.5f);
        run.needleColor = Palette.Gold;

        DigitalMeterController scale = new()
        {
            fuelOrderedTxt = new Label("", 60, Palette.Gold),
            fuelAccuracy = new Label("", 60),
            fineColor = Palette.Cash,
            fairColor = Palette.Gold,
            poorColor = Palette.Red,
        };
        NewFuelMeter counter = new();
        MeterZoom zoom = new() { orderAt = OrderAt };

        Column readings = new(28)
        {
            new Row(48)
            {
                Reading("LITRES", Counter(counter)), Reading("ORDERED", scale.fuelOrderedTxt), Reading("ACCURACY", scale.fuelAccuracy),
            },
            Scale(scale, zoom),
        };

        // Scale creates accuracyPointer while the readings are built, so taking it any earlier
        // would not give the pointer on the scale.
        run.targetNeedle = scale.accuracyPointer;
        run.tapAndHoldTxt = Texts.Hud("Hold to fill. Let go on the mark!", 34).Anchored(Anchor.Top, 0, 56);

        // The three components are attached to the meter itself, so they belong to the widget that
        // is shown and hidden.
        Widget meter = new Row(36) { Dial(run), readings, FillButton(run), run.tapAndHoldTxt }
            .Padded(36, 24).Backed(Sprite.Rounded(Palette.Ink.WithAlpha(0.94f), 36, 14, Palette.Teal, 5))
            .Anchored(Anchor.Bottom, 0, 32).Called("Fuel meter").With(scale, counter, zoom, new PanelAnimator()).Hidden();
        scene.Add(new Canvas("Fuel meter canvas", CanvasOrder.Hud + 1) { meter });
        scene.The<UIManager>().refillMeterPopUp = meter;
    }

    private static Column Reading(string caption, Widget figure) =>
        new Column(6) { new Label(caption, 24, Palette.Steel), figure.Tall(DigitHeight) }.Wide(200);

    private static Button FillButton(RefuelingManager run)
    {
        Button fill = new HudButton(Icons.Nozzle, Key.E, size: 148).OnKeys(Key.E, Key.MouseLeft).Called("Fill");
        // Filling lasts as long as the button is held, so press and release are wired separately
        // instead of through a single click action.
        fill.OnPress.Wire(run.PressFueling);
        fill.OnRelease.Wire(run.UnPressFueling);
        return fill;
    }

    private static Picture Dial(RefuelingManager run)
    {
        const float Side = 148;
        // The 24 ticks stand 15 degrees apart and so go once round the dial. Every third one, at
        // each 45 degrees, is 9 long instead of 4.
        string ticks = string.Concat(Enumerable.Range(0, 24).Select(tick =>
            $"<path d='M50 9v{(tick % 3 == 0 ? 9 : 4)}' stroke='#FFF4DC' stroke-width='2' transform='rotate({tick * 15} 50 50)'/>"));
        Sprite face = Sprite.Svg(100, 100, $"<circle cx='50' cy='50' r='47' fill='#0E1428' stroke='#B4BCC8' stroke-width='4'/>{ticks}");
        Sprite needle = Sprite.Svg(100, 100, "<path d='M50 14l4 44h-8z' fill='#fff'/><circle cx='50' cy='50' r='7' fill='#fff'/>");

        run.progressNeedleImage = new Picture(needle, Side);
        // The needle's picture is centred on this pivot and its hub is drawn at the picture's
        // middle, so turning the pivot swings the needle about the dial's centre.
        Widget pivot = new Widget("Needle") { run.progressNeedleImage }.Anchored(Anchor.Centre);
        run.progressNeedle = pivot;
        return new Picture(face, Side) { pivot };
    }

    private static Row Counter(NewFuelMeter counter)
    {
        // The units strip runs through 0 to 9 repeatedly, so it can keep scrolling one way: its
        // entry 57 shows 7. The tens strip has ten digits, and the hundreds strip has a single 0.
        Widget units = Strip(UnitsOnStrip), tens = Strip(10), hundreds = Strip(1);
        // The array starts with the units, the reverse of the order in which the windows stand on
        // the screen.
        counter.scrollRect = [units, tens, hundreds];
        return new Row(6) { Window(hundreds), Window(tens), Window(units) };

        // Clipping cuts the tall strip down to the one digit behind the window.
        static Widget Window(Widget strip) =>
            new Widget { strip }.Sized(DigitWidth, DigitHeight).Backed(Sprite.Rounded(Palette.Cream, 10)).Clipping();

        static Widget Strip(int digits) => new Column(0)
        {
            Enumerable.Range(0, digits).Select(count => new Label($"{count % 10}", 52, Palette.Ink).Sized(DigitWidth, DigitHeight)),
        }.Sized(DigitWidth, digits * DigitHeight).Anchored(Anchor.Top);
    }

    private static Widget Scale(DigitalMeterController scale, MeterZoom zoom)
    {
        // On a scale where the order is 1, the accepted window is the same for every customer.
        FuelOrder order = new(OrderAt);
        // The order was made with OrderAt as its size, so its limits are already positions along
        // the scale and serve directly as offset and width.
        Picture window = new Picture(Sprite.Rounded(Palette.Cash, 6))
            .Sized(order.UpperLimit - order.LowerLimit, ScaleHeight + 12).Anchored(Anchor.Left, order.LowerLimit);
        // It is anchored right and as wide as what lies beyond the upper limit, so it begins
        // exactly where the accepted window ends.
        Picture overfill = new Picture(Sprite.Rounded(Palette.Red, 8)).Sized(ScaleWidth - order.UpperLimit, ScaleHeight)
            .Anchored(Anchor.Right);

        Sprite arrow =
            Sprite.Svg(32, 32, "<path d='M4 6h24L16 28z' fill='#FFC233' stroke='#1B2440' stroke-width='2' stroke-linejoin='round'/>");
        Widget mark = Pin(new Picture(Palette.Gold).Sized(5, ScaleHeight + 20), OrderAt);
        scale.accuracyPointerAnimObject = mark.Add(new Picture(arrow, 34).Anchored(Anchor.Centre, 0, ScaleHeight));

        zoom.poured = new Picture(Sprite.Rounded(Palette.Fuel, 8)).Sized(ScaleWidth, ScaleHeight - 16).Anchored(Anchor.Left);
        // The pointer that is seen is separate from pointerImg, which is an empty mark of no size.
        // MeterZoom holds both.
        zoom.pointerLook = Pin(new Picture(Sprite.Rounded(Color.White, 4, 4)).Sized(9, ScaleHeight + 26));
        zoom.pointer = scale.pointerImg = Mark();
        (scale.highlightImg, scale.accuracyPointer) = (Mark(), Mark());
        // This holder has no size and sits at the scale's left end, so the marks centred in it
        // start from the scale's zero.
        zoom.marks = new Widget { scale.highlightImg, scale.accuracyPointer, scale.pointerImg }.Sized(0).Anchored(Anchor.Left);

        return new Widget("Scale")
        {
            overfill,
            window,
            zoom.poured,
            Enumerable.Range(1, 18).Select(tick =>
                Pin(new Picture(Color.White.WithAlpha(0.3f)).Sized(2, tick % 5 == 0 ? 28 : 12), OrderAt * tick / 20)),
            mark,
            zoom.marks,
            zoom.pointerLook,
        }.Sized(ScaleWidth, ScaleHeight).Backed(Sprite.Rounded(Color.Hex(0x0E1428), 10));

        static Picture Mark() => new Picture().Sized(0).Anchored(Anchor.Centre);

        // The look is centred on a point of no size, so its middle falls on x whatever its width:
        // the 5-wide order mark at 640 spans 637.5 to 642.5.
        static Widget Pin(Widget look, float x = 0) => new Widget { look.Anchored(Anchor.Centre) }.Sized(0).Anchored(Anchor.Left, x);
    }
}
