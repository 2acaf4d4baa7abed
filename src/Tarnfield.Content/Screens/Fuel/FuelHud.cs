/*
 * Builds the fuel displays and hands their widgets to the FuelManager, UIManager and
 * RefuelingTutorial. The gauge, the low-fuel button and the tanker marker share a column on the
 * HUD's left edge, while the delivery picture has a canvas of its own. The gauge and the delivery
 * picture both follow Counters.Fuel as a share of fuelCapacity, so they agree on the level.
 */
namespace Tarnfield.Content;

/// <summary>The HUD's fuel gauge, low-fuel alert and tanker marker, and the picture of the tank during a delivery.</summary>
internal static class FuelHud
{
    public static void Build(ScenePlan scene)
    {
        FuelManager fuel = scene.The<FuelManager>();
        UIManager hud = scene.The<UIManager>();

        Counters counters = scene.The<Counters>();
        Bar level = new(Palette.Fuel, 168, 20);
        fuel.fuelTankFiller = level.Filler.Fills(counters.Fuel, litres => litres / fuel.fuelCapacity);
        fuel.fuelTankGPPercentage = Texts.Hud("", 30).Shows(counters.Fuel, Figures.Litres);
        hud.tankerDistText = Texts.Hud("", 30);
        // The distance label holds just the number, since the unit is a separate label after it.
        hud.tankerImage = new HudPanel { new Picture(Icons.Tanker, 56), hud.tankerDistText, Texts.Hud("m", 24) }.Called("Tanker marker")
            .Hidden();
        hud.refuelingTutorial = scene.The<RefuelingTutorial>();

        scene.The<Hud>().LeftEdge.Add(new Column(16)
        {
            new HudPanel { new Picture(Icons.FuelDrop, 56), new Column(4) { fuel.fuelTankGPPercentage, level }.Aligned(Align.Start) }
                .Called("Fuel gauge"),
            LowFuelAlert(hud.refuelingTutorial, scene.The<ComputerManager>()),
            hud.tankerImage,
        }.Aligned(Align.Start));

        // The ringing phone takes the tanker's place on the left edge, which would otherwise reach down to the joystick.
        hud.phoneIcon.Attach(new phoneIconSetting { tankerObject = hud.tankerImage });

        // The order is one above the HUD's, which puts the delivery picture in front of it.
        scene.Add(new Canvas("Delivery canvas", CanvasOrder.Hud + 1) { FillingTank(fuel, counters) });
    }

    private static Button LowFuelAlert(RefuelingTutorial guide, ComputerManager computer)
    {
        // One press or the F key both moves the tutorial on and opens the computer's fuel menu.
        Button alert = new DangerButton("Low fuel", icon: Icons.EmptyTank).OnKeys(Key.F)
            .Does(guide.ActivateSecondaryFuelTutorial, computer.OpenFuelMenu);
        alert.Attach(new pulseAnimation { decreaseSize = 1.12f, time = 0.6f });
        // Hidden returns the button itself, so the guide keeps the same widget that goes into the
        // column and can show it later.
        guide.lowFuelBtn = alert.Hidden();
        guide.lowFuelHand = alert.Add(new PointingHand().Anchored(Anchor.Right).Hidden());
        return alert;
    }

    /// <summary>Glides from pulse to pulse of the delivery.</summary>
    private const float PulseGlide = 0.4f;

    private static Widget FillingTank(FuelManager fuel, Counters counters)
    {
        Bar level = new(Palette.Fuel, 520, 44);
        // This bar gets a glide time, unlike the HUD gauge, so the level moves smoothly between
        // the steps of a delivery.
        fuel.dummyTankFiller = level.Filler.Fills(counters.Fuel, litres => litres / fuel.fuelCapacity, PulseGlide);
        // The share is shown as a whole percentage, so a tank holding a quarter of its capacity
        // reads 25%.
        fuel.dummyTankText = Texts.Hud("", 52).Wide(150).Shows(counters.Fuel, litres => $"{litres / fuel.fuelCapacity * 100:F0}%");

        Widget panel = new HudPanel
        {
            new Picture(Icons.Tanker, 96),
            new Column(8) { Texts.Hud("Filling the storage tank", 30), level },
            fuel.dummyTankText,
        }.Padded(32, 20).Anchored(Anchor.Bottom, 0, 48).With(new PanelAnimator()).Hidden();
        fuel.dummyTankObjAnim = panel;
        return panel;
    }
}
