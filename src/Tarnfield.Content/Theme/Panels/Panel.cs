namespace Tarnfield.Content;

/// <summary>A cream column that covers what is behind it.</summary>
public class Panel : Column
{
    public Panel(float spacing = 24) : base(spacing) => this.Backed(Skins.Panel).Padded(new Insets(48, 40, 48, 48)).Blocking();
}
