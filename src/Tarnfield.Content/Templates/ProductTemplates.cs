namespace Tarnfield.Content;

/// <summary>Each product of the catalogue as a thing that can be laid on the counter or flown onto a shelf.</summary>
public static class ProductTemplates
{
    private static readonly ProductLook[] Looks =
        [.. Catalogue.Products.Select(p => new ProductLook(p.Shape, p.Color, p.Name.Split(' ')[0]))];

    public static IEnumerable<KeyValuePair<string, Template>> All =>
        Catalogue.Products.Select(product => KeyValuePair.Create(product.TemplatePath, new Template(product.Name, () => Build(product))));

    public static ProductLook LookOf(Product product) => Looks[product.Id];

    /// <summary>It hangs where it is put, out of reach, until the checkout begins.</summary>
    private static SceneObject Build(Product product)
    {
        MeshRenderer renderer = new(LookOf(product).Model) { CastsShadow = false };
        return new SceneObject { Layer = Layers.Products }.With(
            renderer,
            new RigidBody { UseGravity = false },
            new BoxCollider(renderer.Model.Bounds) { Enabled = false },
            new Outline { Enabled = false, rayCastOnly = false, Color = Palette.Cash },
            new GlowingMaterial_Setting { all_Renders = [renderer] },
            new ItemPurchasedScript { itemID = product.Id, Enabled = false });
    }
}
