namespace Tarnfield.Content;

/// <summary>One row of the <see cref="Catalogue"/>.</summary>
public sealed record Product(int Id, string Name, int Price, ShelfCategory Shelf, ProductShape Shape, Color Color)
{
    public string TemplatePath => "Products/" + Name;
}
