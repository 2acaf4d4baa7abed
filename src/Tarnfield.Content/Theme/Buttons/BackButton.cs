namespace Tarnfield.Content;

/// <summary>The way back, on Esc.</summary>
public class BackButton : SecondaryButton
{
    public BackButton(Action? onClick = null) : base("Back", onClick, Icons.Back) => this.OnKeys(Key.Escape);
}
