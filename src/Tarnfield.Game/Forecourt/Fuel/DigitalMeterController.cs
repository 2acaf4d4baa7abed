namespace Tarnfield.Game;

/// <summary>The meter's scale: a pointer follows the litres poured towards the mark of the litres ordered.</summary>
public sealed class DigitalMeterController : Component
{
    /// <summary>The length of a litre on the scale.</summary>
    public const float UnitsPerLitre = 12.825f;

    private const float ShakeSeconds = 0.3f, Shakes = 3, ShakeStrength = 0.6f;
    private const float FineRating = 8, FairRating = 5;
    private const float PopScale = 1.6f, PopSeconds = 0.5f;

    public Label fuelOrderedTxt = null!;
    public Label fuelAccuracy = null!;
    public Picture pointerImg = null!;
    public Picture highlightImg = null!;
    public Picture accuracyPointer = null!;

    /// <summary>Draws the eye to the mark until the fill has been rated.</summary>
    public SceneObject accuracyPointerAnimObject = null!;

    /// <summary>The rating's colour for a fine, a fair and a poor fill.</summary>
    public Color fineColor, fairColor, poorColor;

    private RefuelingManager run = null!;
    private AudioManager sounds = null!;

    public void UpdateFuelOrdered(float value)
    {
        fuelOrderedTxt.Text = value.ToText();
        Place(highlightImg, value);
        Place(accuracyPointer, value);
    }

    public void UpdatePointer(float value) => Place(pointerImg, value);

    public void UpdateAccuracy(float value)
    {
        fuelAccuracy.Text = (value * 10).ToText() + "%";
        accuracyPointerAnimObject.Hide();
        PopRating(value);
        pointerImg.TweenValue(1, 0, ShakeSeconds, left =>
            pointerImg.LocalScale = new Vector3(1 + MathF.Sin(left * Shakes * MathF.Tau) * ShakeStrength * left));
    }

    protected override void OnCreate() => (run, sounds) = (RefuelingManager.Instance, AudioManager.Instance);

    protected override void OnEnable()
    {
        Listen(GameManager.FuelOrderedAmount, UpdateFuelOrdered);
        Listen(GameManager.FuelAccuracy, UpdateAccuracy);
        Listen(GameManager.OnFuelFilling, UpdatePointer);

        UpdateFuelOrdered(run.fuelOrdered);
        UpdatePointer(0);
        accuracyPointerAnimObject.Show();
        fuelAccuracy.Text = "";
    }

    /// <summary>The rating springs out in its colour, with a chime for a fine fill and a buzz for a poor one.</summary>
    private void PopRating(float value)
    {
        bool fine = value >= FineRating, fair = value >= FairRating;
        fuelAccuracy.Color = fine ? fineColor : fair ? fairColor : poorColor;
        fuelAccuracy.LocalScale = new Vector3(PopScale);
        fuelAccuracy.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        if (fine) sounds.TickSoundPlay();
        else if (!fair) sounds.CrossSoundPlay();
    }

    private static void Place(SceneObject mark, float litres) =>
        mark.LocalPosition = mark.LocalPosition with { X = litres * UnitsPerLitre };
}
