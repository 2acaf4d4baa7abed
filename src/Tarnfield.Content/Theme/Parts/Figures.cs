namespace Tarnfield.Content;

/// <summary>Binds a label or a picture to a number, which is then its only writer.</summary>
public static class Figures
{
    /// <summary>Shows a sum of money or a count as a whole number, as every counter of the game rounds it.</summary>
    public static string Whole(float value) => $"{value:f0}";

    /// <summary>Shows litres as the fuel gauges do.</summary>
    public static string Litres(float value) => $"{value:F0} L";

    public static T Shows<T>(this T label, INumberSource source, Func<float, string>? text = null) where T : Label =>
        label.With(new NumberBinding { source = source, text = text ?? Whole });

    public static Picture Fills(this Picture picture, INumberSource source, Func<float, float> share, float glideSeconds = 0) =>
        picture.With(new NumberBinding { source = source, fill = share, fillSeconds = glideSeconds });
}
