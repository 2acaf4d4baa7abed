/*
 * Builds the hidden dialog that follows serving a customer, around an AfterServingUserPanel
 * registered with the ReferenceManager. The cards create the panel's number labels through out
 * arguments, and the two buttons call back into the same panel.
 */
namespace Tarnfield.Content;

/// <summary>What a customer served in person brings, with the two ways to collect it.</summary>
public static class ServedPanel
{
    public static Widget Build(ScenePlan scene)
    {
        AfterServingUserPanel panel = new() { tip = new Label("", 28, Palette.Cash.Darker(0.3f)) };
        scene.The<ReferenceManager>().afterServingUserPanel = panel;

        // These two cards are kept as fields as well as their labels, so the panel can reach a
        // whole card and not just its number.
        panel.fuelSold = Figure.Card(Icons.FuelDrop, out panel.fuelSoldTxt, Texts.Small("litres sold"));
        panel.itemSold = Figure.Card(Icons.Basket, out panel.itemsSoldTxt, Texts.Small("items sold"));
        panel.collectBtn = new PrimaryButton("Collect", panel.OnClickCollect).OnKeys(Key.E, Key.Enter);
        panel.collectRVBtn = new AdvertButton("Double cash", panel.OnClickCOllectRV);

        return new Dialog("Customer served!")
        {
            new Row(24)
            {
                panel.fuelSold,
                panel.itemSold,
                Figure.Card(Icons.Cash, out panel.cash, panel.tip),
                Figure.Card(Icons.Reputation, out panel.rp, Texts.Small("reputation")),
            },
            new Row(24) { panel.collectRVBtn, panel.collectBtn },
            panel,
            new MafiaDonBoolTrue(),
        }.Hidden();
    }
}
