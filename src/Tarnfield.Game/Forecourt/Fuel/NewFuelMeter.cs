namespace Tarnfield.Game;

/// <summary>A counter of litres whose digits roll, like the drums of an old pump.</summary>
public sealed class NewFuelMeter : Component
{
    private const int Units = 0, Tens = 1, Hundreds = 2;

    /// <summary>The strips of digits, units first. Each slides up behind its window.</summary>
    public SceneObject[] scrollRect = [];

    /// <summary>The height of a digit on the units strip, and on the others.</summary>
    public float firstSectionDiff = 66.71f, sectionDiff = 66.71f;

    private float currentMeterValue;
    private AudioManager sounds = null!;

    /// <summary>The units roll all the time; the tens turn with them as they go from 9 to 0, as the drums of a real counter do.</summary>
    public void UpdateDigitalMeterFirstColumn(float firstDigit)
    {
        if (firstDigit != currentMeterValue) sounds.PlayerFuelingMeterValueChangeSound();
        currentMeterValue = firstDigit;
        Roll(Units, firstSectionDiff * firstDigit);
        Roll(Tens, sectionDiff * Carried(firstDigit / 10));
    }

    public void UpdateDigitalMeterLastColumn(float firstDigit) => Roll(Hundreds, sectionDiff * (int)(firstDigit / 10));

    /// <summary>
    /// How far a drum has turned that counts tens of the drum before it: a whole step for each ten, and over the last tenth of a
    /// ten the share that the drum before has rolled past its 9. Otherwise the units show 0 half a litre before the tens move on.
    /// </summary>
    private static float Carried(float tens)
    {
        float whole = MathF.Floor(tens);
        return whole + Math.Max(0, (tens - whole) * 10 - 9);
    }

    protected override void OnCreate() => sounds = AudioManager.Instance;

    protected override void OnEnable()
    {
        Listen(GameManager.OnFuelFilling, UpdateDigitalMeterFirstColumn);
        UpdateDigitalMeterFirstColumn(0);
        UpdateDigitalMeterLastColumn(0);
    }

    private void Roll(int column, float height) => scrollRect[column].LocalPosition = scrollRect[column].LocalPosition with { Y = height };
}
