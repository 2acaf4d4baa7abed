/*
 * Builds the race's result panel, hidden, and fills a LevelEndHandler with the labels, rows and
 * buttons laid out here. The handler is attached to the panel itself, and RacingSceneUiManager
 * gets that panel as levelEndPanel. Build reads RaceManager.racingCarsData for the names, so
 * RacingScene's first step, which sets the roster, has to run before it.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The result: a win or loss ribbon, a row for each place, the reward, and Continue with Double or Retry beside it.</summary>
public static class RaceResultScreen
{
    private static readonly Sprite Row = Sprite.Rounded(Color.White, 20, border: Skins.Trim, borderWidth: 3);
    /// <summary>
    /// Rows are built with the plain sprite; this one only goes to the handler, as
    /// playerPosPanelSprite, beside the plain one.
    /// </summary>
    private static readonly Sprite PlayerRow = Sprite.Rounded(Palette.Gold.Lighter(0.55f), 20, border: Palette.Gold, borderWidth: 5);

    public static void Build(ScenePlan scene)
    {
        RacingSceneUiManager ui = scene.The<RacingSceneUiManager>();
        LevelEndHandler result = new()
        {
            randomNames = scene.The<RaceManager>().racingCarsData,
            playerPosPanelSprite = PlayerRow,
            normalPanelSprite = Row,
        };
        result.levelWin = Texts.Title("You won!", Palette.Cash.Darker(0.2f));
        result.levelLoose = Texts.Title("Better luck next time", Palette.Red);
        result.titleImg = new Column(8) { result.levelWin, result.levelLoose };

        Column rows = new(12);
        result.raceStats = new RaceStats[3];
        // Places count from 1 but raceStats from 0, so place 3 fills raceStats[2]; the loop's
        // bound and the array's size have to change together.
        for (int place = 1; place <= 3; place++)
        {
            Label name = new("", 34, Palette.Ink) { Wraps = false, IsLiteral = true }, time = new("", 34, Palette.Ink) { Wraps = false };
            Widget row = new Row(24)
            {
                new Widget { new Label($"{place}", 40, Color.White) }.Sized(64).Backed(Sprite.Rounded(place == 1 ? Palette.Gold : Palette.Teal, 32)),
                name.AtLeast(360), time.AtLeast(160),
            }.Padded(20, 10).Backed(Row).AtLeast(720);
            rows.Add(row);
            result.raceStats[place - 1] = new RaceStats(name, time, row);
        }

        result.raceRewardTxt = Texts.Heading("0");
        result.raceReward = new Row(12) { Texts.Heading("Reward"), new Picture(Icons.Gold, 56), result.raceRewardTxt };
        // The click action is null here; the handler holds the button as continueBtn, and Enter is
        // bound to it as well.
        result.continueBtn = new PrimaryButton("Continue", null, Icons.Next).OnKeys(Key.Enter).Called("Continue");
        result.rvBtn = new AdvertButton("Double").Called("Double");
        result.retryBtn = new AdvertButton("Retry").Called("Retry");
        result.adAvaialbilityCheck = new Widget("Adverts") { new Row(16) { result.rvBtn, result.retryBtn } };

        Dialog dialog = new("Race over")
        {
            result.titleImg, rows, result.raceReward, new Row(24) { result.adAvaialbilityCheck, result.continueBtn },
        };
        Widget panel = new Widget("Result") { dialog }.Stretched().With(result).Hidden();
        ui.levelEndPanel = panel;
        scene.Add(new Canvas("Result", CanvasOrder.Panels) { panel });
    }
}
