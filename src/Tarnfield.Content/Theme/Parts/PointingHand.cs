namespace Tarnfield.Content;

/// <summary>A guide's hand. Its fingertip rests beside the middle of its parent, clear of the caption.</summary>
public class PointingHand : Widget
{
    /// <summary>It comes in from the side, which leaves the key cap under a button in view.</summary>
    private const float Lean = -50;

    public PointingHand()
    {
        this.Sized(0).Anchored(Engine.Anchor.Centre, -30, -20).Turned(Lean).Add(new Throb(0.12f));
        Hand = Add(new Picture(Icons.Hand, 128).Anchored(Engine.Anchor.Centre, 12, -56));
    }

    public Picture Hand { get; }
}
