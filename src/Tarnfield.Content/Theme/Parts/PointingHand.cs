namespace Tarnfield.Content;

/// <summary>A guide's hand. Its fingertip is on the middle of its parent.</summary>
public class PointingHand : Widget
{
    /// <summary>It comes in from the side, which leaves the key cap under a button in view.</summary>
    private const float Lean = -60;

    public PointingHand()
    {
        this.Sized(0).Anchored(Engine.Anchor.Centre).Turned(Lean).Add(new Throb(0.12f));
        Hand = Add(new Picture(Icons.Hand, 128).Anchored(Engine.Anchor.Centre, 12, -56));
    }

    public Picture Hand { get; }
}
