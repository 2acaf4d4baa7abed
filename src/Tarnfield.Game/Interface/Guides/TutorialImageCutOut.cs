namespace Tarnfield.Game;

/// <summary>
/// The dark veil of a tutorial focus: it covers its parent but for the hole that a <see cref="TutorialFocusPanel"/> glides onto
/// the control to tap, and taps in the hole reach that control while taps elsewhere stop here.
/// </summary>
public class TutorialImageCutOut : CutOut
{
    /// <summary>Makes one whose hole is exactly the given widget; the focus panel's offset already gives the margin.</summary>
    public TutorialImageCutOut(Widget hole)
        : base(hole) => Clearance = 0;
}

/// <summary>A veil that shows the hole like <see cref="TutorialImageCutOut"/> but catches taps in it too, so the player only looks.</summary>
public sealed class CutOutMaskUI : TutorialImageCutOut
{
    /// <summary>Makes one whose hole is exactly the given widget.</summary>
    public CutOutMaskUI(Widget hole)
        : base(hole) => BlocksHole = true;
}
