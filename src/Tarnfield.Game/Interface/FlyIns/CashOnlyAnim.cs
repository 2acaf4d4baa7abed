namespace Tarnfield.Game;

/// <summary>A cash icon that flies from wherever it is shown to a target, and then refreshes the cash counters.</summary>
public sealed class CashOnlyAnim : Component
{
    public SceneObject Target = null!;

    /// <summary>The seconds of the flight.</summary>
    public float time = 1;

    protected override void OnEnable()
    {
        Tween.StopAll(Owner);
        Owner.TweenMove(Target.Position, time).Eased(Ease.OutQuad).Then(deactive);
    }

    private void deactive()
    {
        EconomyManager.Instance.RefreshGamePlayCoins();
        Owner.Hide();
    }
}
