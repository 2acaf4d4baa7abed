namespace Tarnfield.Content;

/// <summary>A card that is clicked as a whole. Whatever is added to it goes in its column.</summary>
public class CardButton : Button
{
    public CardButton(Action? onClick = null) : base(onClick) => Body = base.Add(new Card().FillWidth().FillHeight());

    public Card Body { get; }

    /// <summary>Adds to the card's column.</summary>
    public new T Add<T>(T child) where T : SceneObject => Body.Add(child);

    /// <summary>Adds to the card's column.</summary>
    public new void Add(IEnumerable<SceneObject> many) => Body.Add(many);

    /// <summary>Adds to the button itself.</summary>
    public new void Add(Component component) => base.Add(component);
}
