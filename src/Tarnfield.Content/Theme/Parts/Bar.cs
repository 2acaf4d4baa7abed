namespace Tarnfield.Content;

/// <summary>A level or a progress. Set the fill of its <see cref="Filler"/>.</summary>
public class Bar : Widget
{
    public Bar(Color color, float width, float height = 28)
    {
        this.Sized(width, height).Backed(Skins.Track);
        Filler = Add(new Picture(Skins.Filling) { Color = color.Lighter(0.08f) }.Stretched(3));
    }

    public Picture Filler { get; }
}
