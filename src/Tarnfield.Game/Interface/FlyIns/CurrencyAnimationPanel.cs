/*
 * Grows from nothing when enabled, while the caller fills in picture, amount and target and so
 * starts the wait before the burst. When the burst reports its end, a sound plays and the badge
 * shrinks, hiding only once the shrinking is over.
 */
namespace Tarnfield.Game;

/// <summary>A badge that shows an amount, then sends a burst of its currency to the counter and closes.</summary>
public sealed class CurrencyAnimationPanel : Component
{
    private const float ScaleSeconds = 0.3f;
    private const float SecondsUntilBurst = 1.5f;

    public Picture currencyImg = null!;
    public Label currencyTxt = null!;
    public IconBurst particleImage = null!;

    public void InitializePanel(Sprite currencySprite, float currencyValue, SceneObject endPos)
    {
        currencyImg.Sprite = particleImage.Sprite = currencySprite;
        currencyTxt.Text = currencyValue.ToText();
        // Zero counts as a gain.
        currencyTxt.Color = currencyValue < 0 ? AmountColors.Loss : AmountColors.Gain;
        particleImage.Target = endPos;
        Run(currencyDelay());
    }

    public void ClosePanel() => Owner.TweenScale(0, ScaleSeconds).Then(Owner.Hide);

    protected override void OnEnable()
    {
        Listen(particleImage.OnFinished, Arrive);
        Owner.Scaled(0).TweenScale(1, ScaleSeconds);
    }

    private IEnumerable<Wait> currencyDelay()
    {
        // Counted from the filling in, not from the end of the growth: a badge enabled at that
        // moment stands at full size for about 1.2 seconds first.
        yield return Wait.Seconds(SecondsUntilBurst);
        particleImage.Play();
    }

    private void Arrive()
    {
        AudioManager.Instance.RaceSceneSoundPlay(AudioManager.Instance.coinAdding);
        ClosePanel();
    }
}
