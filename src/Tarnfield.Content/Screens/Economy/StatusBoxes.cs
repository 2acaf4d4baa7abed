/*
 * Builds the HUD's status displays and binds them to the shared Counters, so the numbers follow
 * the counters without being set by hand. The level box and the day and reputation pills go to the
 * top left, and cash and gold to the top right. The labels also go to the UIManager and
 * DayManager. This has to run before FlyIns.Build, which reads the level, cash and gold labels as
 * targets for its popups.
 */
namespace Tarnfield.Content;

/// <summary>The HUD's level, reputation, day, cash and gold.</summary>
public static class StatusBoxes
{
    public static void Build(ScenePlan scene)
    {
        UIManager hud = scene.The<UIManager>();
        Counters counters = scene.The<Counters>();
        hud.levelBox = scene.The<Hud>().TopLeft.Add(LevelBox(hud, scene.The<GameManager>(), counters));
        hud.rpBox = scene.The<Hud>().TopLeft.Add(new Row(8)
        {
            DayPill(scene.The<DayManager>()), ReputationPill(scene.The<RPManager>(), counters),
        });

        Pill cash = new(Icons.Cash, "0"), gold = new(Icons.Gold, "0");
        // The HUD's own label goes in front of those already in the array, because FlyIns takes
        // entry 0 as the counter that gains fly to. The same holds for gold.
        hud.gamePlayCoinsText = [cash.Label.AtLeast(96).Shows(counters.Cash), .. hud.gamePlayCoinsText];
        hud.GoldTextField = [gold.Label.AtLeast(40).Shows(counters.Gold), .. hud.GoldTextField];
        hud.cashBox = scene.The<Hud>().TopRight.Add(new Row(12) { cash.Called("Cash"), gold.Called("Gold") });
    }

    private static Widget LevelBox(UIManager hud, GameManager hub, Counters counters)
    {
        hud.levelNumberText = new Label("1", 44);
        hud.rpText = new Label("", 26) { Wraps = false }
            .Shows(counters.Standing, rp => LevelLadder.Caption(LevelTables.RpLimits, rp));
        Bar bar = new(Palette.Reputation, 256, 24);
        // The progress value passes through unchanged, so hub.levelProgress must already be the
        // share of the bar to fill.
        hud.levelFillerBar = bar.Filler.Fills(hub.levelProgress, share => share).With(new SetFiller());
        return new HudPanel
        {
            new Widget { hud.levelNumberText }.Sized(72).Backed(Sprite.Rounded(Palette.Reputation, 36)),
            new Column(6) { hud.rpText, bar },
        };
    }

    private static Pill DayPill(DayManager days)
    {
        Pill pill = new(Icons.Day, "");
        days.dayText = pill.Label;
        return pill;
    }

    private static Pill ReputationPill(RPManager reputation, Counters counters)
    {
        Pill pill = new(Icons.Reputation, "0");
        pill.Label.Shows(counters.Reputation);
        // The limit is read inside the lambda, so a changed maxRPLimit counts the next time the
        // share is worked out.
        pill.Add(new Bar(Palette.Gold, 64, 16)).Filler.Fills(counters.Reputation, rp => rp / reputation.maxRPLimit);
        return pill;
    }
}
