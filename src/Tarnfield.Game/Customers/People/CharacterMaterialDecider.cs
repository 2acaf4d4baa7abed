namespace Tarnfield.Game;

/// <summary>Dresses a customer in one of its outfits whenever it appears, so that the same figure seldom comes twice alike.</summary>
public sealed class CharacterMaterialDecider : Component
{
    public IReadOnlyList<Action> materials = [];

    protected override void OnEnable()
    {
        if (materials.Count > 0) Rng.Cosmetics.Pick(materials)();
    }
}
