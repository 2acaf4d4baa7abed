/*
 * Listens to the economy's currency event while enabled, and for each change takes a badge from
 * the pool on its own object, places it at the start and hands it the picture, amount and target.
 */
namespace Tarnfield.Game;

/// <summary>Shows each of the racing scene's currency changes on a badge from the pool beside it.</summary>
public sealed class CurrencyAnimationsManager : Component
{
    public Template currencyAnimObject = null!;

    /// <summary>By <see cref="CurrencyType"/>.</summary>
    public Sprite[] currencySprites = [];

    private ObjectPoolManager Pool => Owner.Require<ObjectPoolManager>();

    public void StartCurrencyAnimation(float currencyValue, CurrencyType currencyType, SceneObject startPos, SceneObject endPos)
    {
        SceneObject badge = Pool.GetPooledObject(currencyAnimObject);
        badge.Position = startPos.Position;
        // The enum's number is the index, so the sprites must follow the order of its values.
        badge.Require<CurrencyAnimationPanel>().InitializePanel(currencySprites[(int)currencyType], currencyValue, endPos);
    }

    protected override void OnEnable() => EconomyManager.Instance.OnAddingCurrencyAnim += StartCurrencyAnimation;

    protected override void OnStart() => Pool.InitializeObjectPool(currencyAnimObject, Enum.GetValues<CurrencyType>().Length);

    /// <summary>
    /// Undoes the subscription made on enable, without which a second enable would show each change
    /// twice; skipped if the economy manager is gone.
    /// </summary>
    protected override void OnDisable() => EconomyManager.Optional?.OnAddingCurrencyAnim -= StartCurrencyAnimation;
}
