namespace Tarnfield.Game;

/// <summary>Dresses a character in one of its outfits.</summary>
public sealed class CharacterMaterialDecider : Component
{
    public MeshRenderer skinnedMesh = null!;
    public IReadOnlyList<Func<Model>> materials = [];

    protected override void OnEnable() => skinnedMesh.Model = Rng.Cosmetics.Pick(materials)();
}
