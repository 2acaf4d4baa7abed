namespace Tarnfield.Content;

/// <summary>A round cream button over the 3D view, with its key.</summary>
public class HudButton : IconButton
{
    public HudButton(Sprite? icon, Key key, Action? onClick = null, float size = 112) : base(icon, onClick, Palette.Cream, size)
    {
        if (key != Key.None) this.OnKeys(key);
    }
}
