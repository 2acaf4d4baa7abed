namespace Tarnfield.Game;

/// <summary>Moves the cash icon in a squarish or very wide window.</summary>
public sealed class setCashAmountWithScreen : Component
{
    public Widget cashIcon = null!;
    public Vector3 XrPosition;
    public Vector3 IpadPosition;

    protected override void OnCreate()
    {
        if (ScreenShape.IsTablet) cashIcon.LocalPosition = IpadPosition;
        else if (ScreenShape.IsTall) cashIcon.LocalPosition = XrPosition;
    }
}
