namespace Tarnfield.Game;

/// <summary>The meter's scale: a pointer follows the litres poured towards the mark of the litres ordered.</summary>
public sealed class DigitalMeterController : Component
{
    /// <summary>The length of a litre on the scale.</summary>
    public const float UnitsPerLitre = 12.825f;

    private const float ShakeSeconds = 0.3f, Shakes = 3, ShakeStrength = 0.6f;

    public Label fuelOrderedTxt = null!;
    public Label fuelAccuracy = null!;
    public Picture pointerImg = null!;
    public Picture highlightImg = null!;
    public Picture accuracyPointer = null!;

    /// <summary>Draws the eye to the mark until the fill has been rated.</summary>
    public SceneObject accuracyPointerAnimObject = null!;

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
        pointerImg.TweenValue(1, 0, ShakeSeconds, left =>
            pointerImg.LocalScale = new Vector3(1 + MathF.Sin(left * Shakes * MathF.Tau) * ShakeStrength * left));
    }

    protected override void OnEnable()
    {
        Listen(GameManager.FuelOrderedAmount, UpdateFuelOrdered);
        Listen(GameManager.FuelAccuracy, UpdateAccuracy);
        Listen(GameManager.OnFuelFilling, UpdatePointer);

        UpdateFuelOrdered(RefuelingManager.Instance.fuelOrdered);
        UpdatePointer(0);
        accuracyPointerAnimObject.Show();
        fuelAccuracy.Text = "";
    }

    private static void Place(SceneObject mark, float litres) =>
        mark.LocalPosition = mark.LocalPosition with { X = litres * UnitsPerLitre };
}
