using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The dark veil of the race's guides, with a hole that glides onto the button to press and a hand that points into it.</summary>
public static class RaceGuide
{
    /// <summary>How far the hole reaches round the button, so that its rim and key cap show.</summary>
    private static readonly Vector2 Margin = new(32);

    /// <returns>The focus panel, which shows the veil, and the hand.</returns>
    public static (TutorialFocusPanel Focus, PointingHand Hand) Build(ScenePlan scene, string name)
    {
        // The hole starts as the whole screen, so that the veil closes in on the button.
        Widget hole = new Widget("Focus hole").Sized(1920, 1080);
        PointingHand hand = hole.Add(new PointingHand().Hidden());
        TutorialImageCutOut veil = new TutorialImageCutOut(hole) { new FreesPointer() }.Called("Focus veil").Hidden();
        TutorialFocusPanel focus = hole.Attach(new TutorialFocusPanel
        {
            focusOffset = Margin,
            cutOut = veil,
            order = CanvasOrder.Panels,
            onTopOrder = CanvasOrder.Veil,
        });
        scene.Add(new Canvas(name, CanvasOrder.Panels) { veil, hole });
        return (focus, hand);
    }
}
