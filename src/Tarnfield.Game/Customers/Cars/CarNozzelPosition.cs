namespace Tarnfield.Game;

/// <summary>Marks where one model of nozzle sits in a car.</summary>
public sealed class CarNozzelPosition : Component
{
    public int Nozzelid;
}
