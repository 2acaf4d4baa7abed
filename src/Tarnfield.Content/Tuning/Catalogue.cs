/*
 * Turns a hand-written table of goods, grouped by shelf, into one flat list of products whose ids
 * and shelves come from position alone. The list is built once, when the class is initialised, and
 * the shelf lookup and the new game's stock are both drawn from it. Stock items come out in id
 * order and copy each product's name, price and template path, so an edit to a row reaches new
 * stock too. A product's name also forms its template path, so renaming one changes where its
 * model is looked up.
 */
using static Tarnfield.Content.ProductShape;

namespace Tarnfield.Content;

/// <summary>What the shop sells. A product's place in this list is its id in the save file, so only ever append to it.</summary>
public static class Catalogue
{
    /// <summary>By category: what each shelf is called, its colour and its price in gold.</summary>
    public static IReadOnlyList<(string Title, Color Color, int Gold)> Shelves { get; } =
    [
        ("Beverages", Color.Hex(0x2F8FE0), 2), ("Snacks", Palette.Fuel, 3), ("Tobacco", Color.Hex(0x8A5A3C), 5),
        ("Jewellery", Palette.Reputation, 7), ("Perfumes", Color.Hex(0xE86AA6), 9), ("Decorative", Color.Hex(0x5FA548), 12),
    ];

    /// <summary>
    /// Each inner block is one shelf, in the order of the ShelfCategory values. Ids run on across
    /// the blocks: the first five hold eight rows each and take 0 to 39, and the last holds ten and
    /// takes 40 to 49. A ninth row in the first block would take id 8 and push every later product
    /// up by one, so only the end of the last block leaves existing ids alone.
    /// </summary>
    public static IReadOnlyList<Product> Products { get; } = Number(
    [
        [
            ("Fizzo Cola", 12, Can, 0xE8503A), ("Brookwell Water", 10, Bottle, 0x6CC6F2), ("Sunpip Orange", 15, Carton, 0xFF9A2B),
            ("Zapwick Energy", 18, Can, 0x8BD43A), ("Moolow Milk", 14, Carton, 0x5A8BE8), ("Limelark Soda", 16, Bottle, 0x3DBE5B),
            ("Dawnroast Coffee", 20, Can, 0x7A4A2E), ("Berrybrook Tea", 22, Bottle, 0xC43D7B),
        ],
        [
            ("Crunchel Crisps", 18, Bag, 0xFFC233), ("Cocobrick Bar", 20, Box, 0x6B3E26), ("Poppit Corn", 22, Bag, 0xE8503A),
            ("Nutkin Peanuts", 24, Can, 0xD69A4E), ("Oatley Biscuits", 25, Box, 0x2F8FE0), ("Gummlo Worms", 26, Bag, 0xE86AA6),
            ("Twistle Pretzels", 28, Bag, 0x14A39A), ("Trailjack Jerky", 30, Box, 0xA3352B),
        ],
        [
            ("Sparkit Matches", 20, Box, 0xFFC233), ("Flintor Lighter Gas", 28, Can, 0x2F8FE0), ("Dustroad Reds", 34, Box, 0xC8352B),
            ("Dustroad Blues", 34, Box, 0x3557B8), ("Old Tarn Pipe Mix", 40, Bag, 0x4E7A3A), ("Mintveil Slims", 42, Box, 0x58CDB0),
            ("Harbourleaf Tin", 48, Can, 0x2B3550), ("Don Ferro Cigars", 56, Box, 0x8A5A3C),
        ],
        [
            ("Glimmet Jade Ring", 55, Ring, 0x3DBE8B), ("Glimmet Amber Ring", 60, Ring, 0xFF9A2B), ("Orrin Rose Quartz", 65, Gem, 0xF29BC0),
            ("Orrin Amethyst", 70, Gem, 0x8E6BF0), ("Glimmet Ruby Ring", 80, Ring, 0xD82B4A), ("Orrin Emerald", 85, Gem, 0x1FA85A),
            ("Glimmet Sapphire Ring", 95, Ring, 0x2F5FE0), ("Orrin Diamond", 110, Gem, 0xA9E4F7),
        ],
        [
            ("Aurelle Mist", 60, Can, 0xB79BF2), ("Aurelle Rose", 70, Flask, 0xF27BA6), ("Verdane Pine", 75, Flask, 0x3F9E6B),
            ("Tidewyn Blue", 80, Flask, 0x3FA4E8), ("Citrelle Zest", 85, Bottle, 0xF2D43A), ("Emberlune", 95, Flask, 0xE8663A),
            ("Nocturel", 105, Flask, 0x3A3570), ("Aurelle Gold", 120, Flask, 0xE8B02B),
        ],
        [
            ("Glowick Candle", 50, Can, 0xF2B56B), ("Potterly Cactus", 60, Plant, 0x4FA85A), ("Clayburn Red Vase", 70, Vase, 0xD8553A),
            ("Potterly Aloe", 75, Plant, 0x58C4A0), ("Clayburn Blue Vase", 85, Vase, 0x3F72D8), ("Prismel Paperweight", 90, Gem, 0x4FD0D8),
            ("Potterly Pink Bloom", 100, Plant, 0xE87BB0), ("Clayburn Jade Vase", 110, Vase, 0x2FA88A),
            ("Tunelet Music Box", 125, Box, 0x7A4FC4),
            ("Clayburn Gold Vase", 140, Vase, 0xE8B02B),
        ],
    ]);

    /// <summary>
    /// Filters the whole list on each call into a new list, in id order; a shelf with no products
    /// gives an empty one.
    /// </summary>
    public static List<Product> On(ShelfCategory shelf) => [.. Products.Where(product => product.Shelf == shelf)];

    /// <summary>The stock of a new game: every product, and none of any.</summary>
    public static List<StoreItem> EmptyStock() =>
        [.. Products.Select(p => new StoreItem { id = p.Id, ProductName = p.Name, itemPrice = p.Price, _3DObjectsPath = p.TemplatePath })];

    /// <summary>
    /// The inner index counts blocks and becomes the shelf, while the outer one counts rows after
    /// flattening and becomes the id. The second row of the second block thus gets shelf 1 and id
    /// 9.
    /// </summary>
    private static Product[] Number((string Name, int Price, ProductShape Shape, uint Rgb)[][] shelves) =>
    [
        .. shelves.SelectMany((rows, shelf) => rows.Select(row => (row, shelf)))
            .Select((at, id) => new Product(id, at.row.Name, at.row.Price, (ShelfCategory)at.shelf, at.row.Shape, Color.Hex(at.row.Rgb))),
    ];
}
