using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>A painted picture for signs and labels. All of them share one sheet, so they add no draw to a model.</summary>
public sealed record Decal(SKRectI Area)
{
    /// <summary>Its width over its height.</summary>
    public float Aspect => (float)Area.Width / Area.Height;

    /// <summary>The picture of this name, which is given room on the sheet the first time and painted only if it is ever drawn.</summary>
    public static Decal Painted(string name, int width, int height, Action<SKCanvas> paint) => DecalSheet.Reserve(name, width, height, paint);

    internal Vector2 UvAt(float across, float down) =>
        new Vector2(Area.Left + Area.Width * across, Area.Top + Area.Height * down) / DecalSheet.Size;
}
