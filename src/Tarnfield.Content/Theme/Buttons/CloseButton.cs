namespace Tarnfield.Content;

/// <summary>The red cross, on Esc.</summary>
public class CloseButton : IconButton
{
    public CloseButton(Action? onClick = null) : base(Icons.Cross, onClick, Palette.Red, 80) => this.Called("Close").OnKeys(Key.Escape);
}
