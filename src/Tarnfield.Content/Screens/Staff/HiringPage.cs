using static Tarnfield.Content.ShopLook;

namespace Tarnfield.Content;

/// <summary>The office computer's page of the hands for hire: a card for each, with its price to hire or to upgrade.</summary>
public static class HiringPage
{
    public static Widget Build(ScenePlan scene)
    {
        HiringManager hiring = scene.The<HiringManager>();
        Widget page = new Column(24)
        {
            Text("Hire a hand", 52),
            Text("They work for a wage, earned per customer and paid when you tap them.", 26, Muted),
            new Row(32) { hiring.assistantValues.Select((record, i) => Card(hiring, record, i)) },
            new Row(12) { new Picture(Icons.Cash, 40), new Label("", 34, Palette.Cash.Darker(0.25f)).Shows(scene.The<Counters>().Cash) },
        }.Stretched().Called("Hiring page").Hidden();
        scene.The<UIManager>().hiringMenu = page;
        return page;
    }

    private static Widget Card(HiringManager hiring, AssistantValues record, int i)
    {
        AssistantProperties card = new()
        {
            assistantTitle = Text("", 40),
            assistantImg = new Picture(record.assistantImg, 150),
            levelTxt = Text("", 28),
            wageTxt = Text("", 28, Palette.Cash.Darker(0.25f)),
            serveTxt = Text("", 28),
            upgradePriceTxt = Text("", 30),
            assistantPriceTxt = Text("", 30),
            hiringBtn = new PrimaryButton("Hire", () => hiring.OnClickHiring(i)).Wide(300),
            upgradeBtn = new PrimaryButton("Upgrade", () => hiring.OnClickUpgrade(i)).Wide(300),
        };
        hiring.assistantProperties.Add(card);
        card.hiringBtn.Name = $"Hire {record.assistantName}";
        card.upgradeBtn.Name = $"Upgrade {record.assistantName}";
        card.hirePanel = Offer(card.hiringBtn, "to hire", card.assistantPriceTxt);
        card.upgradePanel = Offer(card.upgradeBtn, "a step faster", card.upgradePriceTxt);
        card.upgradedPanel = Text("Fully upgraded", 30, Palette.Teal).Hidden();
        card.lockedPanel = Text("Not for hire yet", 30, Muted).Hidden();

        return new Card(16)
        {
            card.assistantTitle,
            card.assistantImg,
            Text(record.description, 24, Muted).AtMost(460),
            new Row(24) { Fact("Level", card.levelTxt), Fact("Wage", card.wageTxt), Fact("Speed", card.serveTxt) },
            card.hirePanel, card.upgradePanel, card.upgradedPanel, card.lockedPanel,
            card,
        }.Wide(560);
    }

    private static Column Fact(string caption, Label value) => new Column(2) { Texts.Small(caption), value };

    private static Column Offer(Button button, string purpose, Label price) =>
        new Column(8) { new Row(8) { new Picture(Icons.Cash, 36), price, Texts.Small(purpose) }, button }.Hidden();
}
