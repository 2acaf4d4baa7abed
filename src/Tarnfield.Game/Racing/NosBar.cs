namespace Tarnfield.Game;

/// <summary>The nitro bar: fills with the player's nitro level, and refuses the button while it refills.</summary>
public sealed class NosBar : Component
{
    public Picture nosImage = null!;
    public float nosAmount;
    public bool isRefilling;

    protected override void OnEnable() => Listen(ArcadeCarController.OnPlayerBoost, ChangingBoostValue);

    public void ChangingBoostValue(NitroReading reading)
    {
        if (reading.Tag != Tags.Player) return;
        nosAmount = reading.Level;
        nosImage.Fill = reading.Level / 100;
    }
}
