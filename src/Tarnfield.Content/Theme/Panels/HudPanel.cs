namespace Tarnfield.Content;

/// <summary>A dark row that stands over the 3D view.</summary>
public class HudPanel : Row
{
    public HudPanel(float spacing = 16) : base(spacing) => this.Backed(Skins.Hud).Padded(24, 12);
}
