namespace Tarnfield.Engine;

public sealed partial class UserInterface
{
    /// <summary>Reference units from a panel at which a sign that gives way begins to fade.</summary>
    private const float FadeReach = 48;

    /// <summary>A sign fades in steps, so that its picture is painted again only now and then as it nears a panel.</summary>
    private const float FadeSteps = 16;

    /// <summary>A backdrop at least this share of the picture each way dims the view rather than standing in it.</summary>
    private const float BackdropShare = 0.9f;

    /// <summary>
    /// Where the panels and controls of the screen lie: every shown widget with a background, and every control, except the
    /// backdrops and look areas that cover nearly the whole picture.
    /// </summary>
    public List<ScreenArea> PanelAreas()
    {
        List<ScreenArea> found = [];
        SurveyPanels(found);
        return found;
    }

    /// <summary>
    /// Fades each sign that gives way by how near it comes to a panel, as the camera sees it at the end of the tick. The panels are
    /// surveyed only while a sign is on the picture.
    /// </summary>
    private void GiveWay()
    {
        signsNow.Clear();
        Camera? camera = null;
        bool anyInView = false;
        foreach (Canvas.Marker marker in world.Components.OfType<Canvas.Marker>())
        {
            if (marker.Owner is not WorldCanvas { GivesWay: true, IsOutermost: true } sign || !sign.IsVisible) continue;
            camera ??= Camera.Current;
            if (camera is null) return;
            ScreenArea? area = sign.AreaSeenBy(camera);
            anyInView |= area is not { } seen || ScreenArea.Whole.Overlaps(seen);
            signsNow.Add((sign, area));
        }

        if (!anyInView) return;
        SurveyPanels(panelsNow);
        foreach ((WorldCanvas sign, ScreenArea? area) in signsNow) sign.Clearance = ClearanceOf(area, panelsNow);
    }

    /// <summary>Fills a list, emptied first, with the areas of the panels on screen.</summary>
    private void SurveyPanels(List<ScreenArea> found)
    {
        found.Clear();
        foreach (Canvas canvas in Screens()) Survey(canvas, Presence.Of(canvas), Matrix3x2.Identity, found);
    }

    /// <summary>Goes down the tree once, carrying each widget's presence and place, where asking each widget would climb it again.</summary>
    private void Survey(SceneObject node, Presence presence, Matrix3x2 toCanvas, List<ScreenArea> found)
    {
        if (node is Widget widget && presence.IsVisible && (widget.Background is not null || widget is Control))
        {
            ScreenArea area = Widget.AreaOf(toCanvas, widget.SettledSize);
            if (!Vector2.GreaterThanOrEqualAll(area.Size, world.ScreenSize * BackdropShare)) found.Add(area);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            if (presence.Within(child) is not { Exists: true } inner) continue;
            if (node is not Widget) child.Settle();
            Survey(child, inner, Widget.ToParent(child) * toCanvas, found);
        }
    }

    private static float ClearanceOf(ScreenArea? seen, List<ScreenArea> panels)
    {
        if (seen is not { } area) return 0;
        float gap = float.PositiveInfinity;
        foreach (ScreenArea panel in panels) gap = Math.Min(gap, area.Gap(panel));
        float share = Math.Clamp(gap / (FadeReach * Canvas.PixelsPerUnit), 0, 1);
        return MathF.Floor(share * FadeSteps) / FadeSteps;
    }
}
