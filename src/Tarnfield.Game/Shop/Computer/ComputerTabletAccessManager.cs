namespace Tarnfield.Game;

/// <summary>Dresses the computer's screen as the desk's monitor or as a tablet.</summary>
public sealed class ComputerTabletAccessManager : Component
{
    public Picture background = null!;
    public Sprite computerBG = null!;
    public Sprite tabletBG = null!;
    public Vector3 computerScreenScaling = new(1.054093f);
    public Vector3 tabletScreenScaling = new(0.98f);

    public void TabletModification(bool isTablet)
    {
        if (!Progress.TutorialDone) return;
        background.Sprite = isTablet ? tabletBG : computerBG;
        Owner.LocalScale = isTablet ? tabletScreenScaling : computerScreenScaling;
    }
}
