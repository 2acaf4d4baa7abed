namespace Tarnfield.Game;

/// <summary>Gives its object a name to show under the crosshair.</summary>
public sealed class ObjectNameScript : Component
{
    public string objectName = "";
}
