namespace Tarnfield.Game;

/// <summary>One tab of the store: its highlight, its page and its label.</summary>
public sealed class StoreHeaderProperties
{
    public required Button Button;
    public required SceneObject HeaderHighlighter;

    /// <summary>Shown while the tab is chosen.</summary>
    public required SceneObject AttachButton;

    public required Label BtnText;
    public ScrollView? sr;
}
