namespace Tarnfield.Content;

/// <summary>A white column, for one item on a panel.</summary>
public class Card : Column
{
    public Card(float spacing = 8) : base(spacing) => this.Backed(Skins.Card).Padded(new Insets(20, 16, 20, 24));
}
