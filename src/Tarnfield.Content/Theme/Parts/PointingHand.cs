namespace Tarnfield.Content;

/// <summary>A guide's hand. Its fingertip rests beside the middle of its parent, clear of the caption, and taps there.</summary>
public class PointingHand : Widget
{
    /// <summary>It comes in from the side, which leaves the key cap under a button in view.</summary>
    private const float Lean = -50;

    private const float MarkSize = 44;

    private static readonly Sprite Tap = Sprite.Rounded(Color.Clear, MarkSize / 2, border: Palette.Gold, borderWidth: 6);

    public PointingHand()
    {
        this.Sized(0).Anchored(Engine.Anchor.Centre, -30, -20).Turned(Lean);
        Picture mark = Add(new Picture(Tap).Sized(MarkSize).Anchored(Engine.Anchor.Centre).Hidden());
        Hand = Add(new Picture(Icons.Hand, 128).Anchored(Engine.Anchor.Centre, 12, -56));
        Add(new HandClickAnimation { hand = Hand, clickMark = mark });
    }

    public Picture Hand { get; }
}
