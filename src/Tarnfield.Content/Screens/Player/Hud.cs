namespace Tarnfield.Content;

/// <summary>The frame of the HUD. Its stacks keep to the edges, so that the areas that hang things on it place nothing by hand.</summary>
public sealed class Hud : Component
{
    private const float Edge = 24;

    public Hud()
    {
        EdgeButtons.Add(SecondEdge);
        EdgeButtons.Add(RightEdge);
        EdgeButtons.Align = Align.Centre;
        Canvas = new Canvas("HUD", CanvasOrder.Hud)
        {
            Controls,
            new Column(24) { TopLeft, LeftEdge }.Aligned(Align.Start).Anchored(Anchor.TopLeft, Edge, -Edge),
            new Column(32) { new Row(16) { TopRight, Corner }, EdgeButtons }.Aligned(Align.End).Anchored(Anchor.TopRight, -Edge, -Edge),
            BottomCentre,
        };
    }

    public Canvas Canvas { get; }

    /// <summary>Joystick, look area, crosshair and the buttons under the right hand.</summary>
    public Widget Controls { get; } = new Widget("Controls") { new Group() }.Stretched();

    public Column TopLeft { get; } = new Column(8).Aligned(Align.Start);

    public Column LeftEdge { get; } = new Column(16).Aligned(Align.Start);

    public Row TopRight { get; } = new(16);

    /// <summary>Right of the money: the pause button.</summary>
    public Row Corner { get; } = new(16);

    /// <summary>
    /// The buttons that come and go with the controls: the right edge, and a column beside its top, so that a short window
    /// keeps the right edge clear of the buttons under the right hand.
    /// </summary>
    public Row EdgeButtons { get; } = new Row(24) { new Group() };

    /// <summary>The station's own tools, from the computer down.</summary>
    public Column RightEdge { get; } = new Column(32).Aligned(Align.End);

    /// <summary>Left of the right edge's top: the rewards.</summary>
    public Column SecondEdge { get; } = new Column(32);

    public Column BottomCentre { get; } = new Column(16).Anchored(Anchor.Bottom, 0, Edge);

    public HudButton ActionButton { get; } = new HudButton(Icons.Grab, Key.E, size: 176).OnKeys(Key.E, Key.MouseLeft).Called("Action");
}
