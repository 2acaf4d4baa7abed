namespace Tarnfield.Content;

/// <summary>The box at the top of the screen in which the hint box hub shows guide lines and who is waiting.</summary>
public static class HintBox
{
    private const float IconSize = 56, TextSize = 30, TextWidth = 560, FromTop = 24;

    public static void Build(ScenePlan scene)
    {
        InstructionsController hints = scene.The<InstructionsController>();
        Picture customer = new(Icons.Customer, IconSize);
        (hints.customerIcon, hints.customersIcon) = (customer, new Picture(Icons.Customers, IconSize));
        hints.instructionIcon = [Icons.Pump, Icons.Basket, Icons.Wash];
        hints.instText = new Label("", TextSize).AtMost(TextWidth);
        hints.instructionBox = new HudPanel { customer, hints.customersIcon, hints.instText }
            .Called("Hint").Anchored(Anchor.Top, 0, -FromTop).Hidden();
        scene.Add(new Canvas("Hints", CanvasOrder.Hints) { hints.instructionBox });
    }
}
