namespace Tarnfield.Game;

/// <summary>The apartment. Once bought its door can be opened, and stays open for the rest of the scene.</summary>
public sealed class AppartmentManager() : Amenity<AppartmentManager>(ConstantsManager.IsAppartmentUnlock)
{
    private const float DoorSeconds = 0.8f;

    public Collider ApartmentCollider = null!;
    public SceneObject AppartmentEffect = null!;
    public Hinges DoorOfAppartment = null!;

    public void OpenApartment()
    {
        if (!IsUnlocked)
        {
            Gate.DisplayTextComingSoon();
            return;
        }

        DoorOfAppartment.Swing(0, open: true, DoorSeconds);
        ConstantsManager.Instance.ApartmentParticles?.Hide();
        ApartmentCollider.Enabled = false;
    }

    public void Unlockapartment() => TryBuy();

    protected override void OnUnlocked() => AppartmentEffect.Hide();
}
