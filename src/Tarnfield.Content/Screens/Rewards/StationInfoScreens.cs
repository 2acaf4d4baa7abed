/*
 * Builds the station board and the screen for its name and logo, and fills the fields of the one
 * leaderBoardManager that drives both. Build sets the manager's tables and sprites first, because
 * the board takes its number of lines from them, then adds the two hidden dialogs to the given
 * canvas. AddToStation and AddToMenu wrap Build for their scenes and return a button that opens
 * the screens. The click handlers read the manager's fields when they run, so the two dialogs can
 * refer to each other although one is built before the other.
 */
namespace Tarnfield.Content;

/// <summary>
/// Station info: the board of stations, and the screen where the station is named and its logo picked, which opens instead
/// the first time. The menu and the station each build one; the race scene can too.
/// </summary>
public static class StationInfoScreens
{
    private const float RowWidth = 1120, RowHeight = 96, ListHeight = 520, LogoButton = 132;

    private static readonly Sprite Row = Skins.Card;
    private static readonly Sprite PlayerRow = Sprite.Rounded(Color.Hex(0xDDF3EF), 22, shadow: 4, border: Palette.Teal, borderWidth: 5);
    /// <summary>
    /// Build appends Row to these three, which makes four backgrounds in step with the four medals:
    /// indexes 0 to 2 for gold, silver and bronze, and 3 for the plain look.
    /// </summary>
    private static readonly Sprite[] TopRows =
    [
        Sprite.Rounded(Color.Hex(0xFFF3CC), 22, shadow: 4), Sprite.Rounded(Color.Hex(0xEEF0F4), 22, shadow: 4),
        Sprite.Rounded(Color.Hex(0xF8E6D6), 22, shadow: 4),
    ];

    /// <summary>The badges under the rank numbers: gold, silver and bronze, then plain.</summary>
    private static readonly Sprite[] Medals = [Medal("#FFC233"), Medal("#C9CFD9"), Medal("#D9935A"), Sprite.Rounded(Palette.Cream, 28)];
    private static readonly Sprite Chosen = Sprite.Rounded(Color.Clear, 26, border: Palette.Teal, borderWidth: 7);

    /// <summary>Builds both screens, hidden, onto a canvas of the scene.</summary>
    /// <param name="whileOpen">Runs with true when either screen shows, and with false when the player is back in the scene.</param>
    public static leaderBoardManager Build(ScenePlan scene, Canvas canvas, Action<bool>? whileOpen = null)
    {
        leaderBoardManager board = scene.The<leaderBoardManager>();
        (board.dataFileName, board.boardProperties, board.IncreaseFpPerSession) = (BoardTables.FileName, BoardTables.Board(), BoardTables.Gains);
        (board.allIcons, board.medals, board.allBg, board.PlayerBg) = ([.. Icons.StationLogos], Medals, [.. TopRows, Row], PlayerRow);
        (board.RankColor, board.opponetTextColor, board.playerTextColor) = (Palette.Ink, Palette.Ink, Palette.Teal.Darker(0.35f));
        (board.crossImage, board.tickImage) = (Icons.Cross, Icons.Tick);

        // The board's tables must be set by now: Board makes one line for each entry of
        // IncreaseFpPerSession.
        Dialog boardScreen = Board(board);
        Dialog logoScreen = LogoScreen(board);
        canvas.Add(boardScreen);
        canvas.Add(logoScreen);
        if (whileOpen is not null)
        {
            // The logo screen hands over to the board before it hides, so the player stays out of the scene between them.
            foreach (Dialog screen in (Dialog[])[logoScreen, boardScreen])
            {
                EnableEvent shown = screen.Attach(new EnableEvent());
                // This runs for either screen without looking at the other, so the callback can
                // get true twice in a row and must bear it.
                shown.onEnable.Wire(() => whileOpen(true));
                shown.ondisAbleEvent.Wire(() =>
                {
                    // Runs when either screen is disabled, and reports false just when neither is
                    // active. If the board is already up when the logo screen goes, nothing is
                    // reported; closing the board alone reports it.
                    if (!boardScreen.IsActive && !logoScreen.IsActive) whileOpen(false);
                });
            }
        }

        return board;
    }

    /// <summary>The screens over the station, and its HUD button, which wears the station's logo, for the scene to place.</summary>
    public static Button AddToStation(ScenePlan scene)
    {
        ReferenceManager references = scene.The<ReferenceManager>();
        Canvas canvas = scene.Add(new Canvas("Station info", CanvasOrder.Panels));
        Build(scene, canvas, open =>
        {
            if (open) references.HideControllerUI();
            else references.UnHideControllerUI();
        });
        // The first logo is a starting picture. The icon widget goes to the UIManager, through
        // which the picture can be changed later; the menu hands its icon to the board instead.
        HudButton button = new HudButton(Icons.StationLogos[0], Key.I, scene.The<GameManager>().OpenLeaderBoard).Called("Station info button");
        scene.The<UIManager>().GameScreenIcon = button.Icon;
        return button;
    }

    /// <summary>The menu's button, which wears the station's logo, and the screens over the menu.</summary>
    public static Button AddToMenu(ScenePlan scene)
    {
        // No callback is passed, as the menu has no controls to hide. Build comes first because
        // the button's action is a method of the board that it returns.
        leaderBoardManager board = Build(scene, scene.Add(new Canvas("Station info", CanvasOrder.Panels)));
        SecondaryButton button = new("Station info", board.OpenStationInfo, Icons.StationLogos[0]);
        board.GameScreenIcon = button.Icon;
        return button.OnKeys(Key.I);
    }

    private static Dialog Board(leaderBoardManager board)
    {
        Column list = new(12);
        // The entry's value is ignored; the loop just makes as many lines as the table has
        // entries.
        foreach (int _ in board.IncreaseFpPerSession) board.boardUIProperties.Add(Line(list));
        // Four lines with their gaps take 4 × 96 + 3 × 12 = 420, and five would take 528, so a
        // fifth is already cut by the height of 520 and the list has to scroll.
        board.Sr = new ScrollView(list) { Size = new(RowWidth + 48, ListHeight) };

        Dialog screen = new Dialog("Station info").Called("Station board");
        board.backbtn = new BackButton(board.HideLeaderBoard);
        board.backTutorialHand = board.backbtn.Add(new PointingHand().Hidden());
        Label fame = Texts.Heading().Shows(FameStore.Number, Figures.Whole);
        screen.Add(new Row(16)
        {
            Texts.Small("Stations rise with the fame that their customers spread. Yours:"),
            new Row(8) { new Picture(Icons.Fame, 48), fame },
        });
        screen.Add(board.Sr);
        // The handler reads leaderBoardScreen when clicked, which is why it may name a field that
        // is set further down.
        screen.Add(new Row(24)
        {
            new SecondaryButton("Name and logo", () =>
            {
                board.leaderBoardScreen.Hide();
                board.OpenLogoScreen();
            }, Icons.Edit).OnKeys(Key.N),
            board.backbtn,
        });
        board.leaderBoardScreen = screen.Hidden();
        return screen;
    }

    /// <summary>
    /// Makes one line of the board and adds it to the list. The returned component sits on the
    /// line's own widget, and the manager writes rank, name and fame through its fields.
    /// </summary>
    private static BoardUIProperties Line(Column list)
    {
        BoardUIProperties row = new()
        {
            RankNo = Texts.Heading(),
            medal = new Picture(null, 64),
            Icon = new Picture(null, 80),
            stationName = new Label("", 34, Palette.Ink) { IsLiteral = true, Wraps = false, Align = Align.Start },
            FamePoint = Texts.Heading(),
            adText = new Label("", 30),
        };
        row.RewardedAdBtn = new AdvertButton("");
        // Replaces the label given above with the advert button's own caption, so that text
        // written to adText appears on the button.
        row.adText = ((TextButton)row.RewardedAdBtn).Caption;
        // The fixed widths come to 964; five gaps of 20 and 24 of padding at each side make 1112
        // of the 1120, so a wider column needs a wider row. The rank sits 6 below the middle
        // because the medal's disc is centred at 38 of 64, not at 32.
        Widget line = new Row(20)
        {
            new Widget { row.medal, row.RankNo.Anchored(Anchor.Centre, 0, -6) }.Sized(64),
            row.Icon,
            new Widget { row.stationName.Anchored(Anchor.Left) }.Sized(360, RowHeight),
            new Spacer(),
            new Widget { new Row(8) { new Picture(Icons.Fame, 48), row.FamePoint }.Anchored(Anchor.Right) }.Sized(180, RowHeight),
            new Widget { row.RewardedAdBtn.Anchored(Anchor.Right) }.Sized(280, RowHeight),
        }.Padded(24, 0).Sized(RowWidth, RowHeight);
        row.background = line;
        line.Attach(row);
        list.Add(line);
        return row;
    }

    private static Dialog LogoScreen(leaderBoardManager board)
    {
        GameLogoScreenTutorial guide = new();
        // The board and the guide share this one field. Its length limit comes from SaveRepair, so
        // a name typed here can't be longer than the one that the save rules name.
        board.input = guide.inputField = new ThemedTextField("Station name") { MaxLength = SaveRepair.LongestStationName }.Sized(600, 80)
            .Called("Station name field");
        board.input.OnChanged.Wire(guide.OnVALUEChange);
        board.input.OnSubmit.Wire(guide.OnVALUEChange);
        board.iconChangeIcon = new Picture(null, 136);
        board.InputChecker = new Picture(Icons.Tick, 56);
        // The 4 is just wording. No length is checked here, so the text must be kept in step with
        // the rule where names are checked.
        board.WrongInputText = Texts.Small("A name needs at least 4 letters.", Palette.Red).Hidden();

        Grid logos = new(Icons.StationLogos.Count);
        for (int i = 0; i < Icons.StationLogos.Count; i++)
        {
            // A for loop has one variable for all its turns. Without this copy each button would
            // pass the final count, an index past the last logo, instead of its own.
            int logo = i;
            Button button = new Button(() =>
            {
                board.UpdateIcontemp(logo);
                guide.OnClickLogoSecTutorial();
            })
            { Sprite = Skins.Card }.Sized(LogoButton).Clicking().Called($"Logo {i + 1}");
            button.Add(new Picture(Icons.StationLogos[i], 104).Anchored(Anchor.Centre));
            // The frame, the button and the logo share an index: logo 0 is the button called Logo
            // 1, with the first frame and the first entry of logoBtn.
            board.Selected.Add(button.Add(new Picture(Chosen).Stretched(-6).Hidden()));
            guide.logoBtn.Add(button);
            logos.Add(button);
        }

        // Needs the loop above to have run, with at least one logo, since the hand hangs on the
        // first button.
        guide.logoHand = ((Widget)guide.logoBtn[0]).Add(new PointingHand().Hidden());
        guide.nameInputHand = board.input.Add(new PointingHand().Anchored(Anchor.Right, -40, -20).Hidden());
        guide.applyBtn = new PrimaryButton("Apply", guide.OnClickApply, Icons.Tick).OnKeys(Key.Enter);
        guide.applyHand = guide.applyBtn.Add(new PointingHand().Hidden());
        BackButton back = new(() =>
        {
            board.logoScreen.Hide();
            board.OpenLeaderBoard(board.Sr);
        });
        guide.backBtn = back;
        // Collected last, once the field, Apply and Back exist; a control added to this screen has
        // to be listed here to be among the guide's buttons.
        guide.allButtons = [.. guide.logoBtn, board.input, guide.applyBtn, back];

        Dialog screen = new Dialog("Your station").Called("Name and logo");
        screen.Add(Texts.Body("Pick a logo and give your station a name."));
        screen.Add(logos);
        screen.Add(new Row(24)
        {
            board.iconChangeIcon,
            new Column(8) { board.input, board.WrongInputText }.Aligned(Align.Start),
            board.InputChecker,
        });
        screen.Add(new Row(24) { back, guide.applyBtn });
        screen.Add(guide);
        board.logoScreen = screen.Hidden();
        return screen;
    }

    /// <summary>
    /// Draws a medal whose ribbon and ring are fixed and whose disc takes the colour. The text goes
    /// into the markup as it is, so it must be a colour that SVG understands, such as #FFC233.
    /// </summary>
    private static Sprite Medal(string color) => Sprite.Svg(64, 64, $"""
        <g stroke="#1B2440" stroke-width="3" stroke-linejoin="round">
          <path d="M18 2h11l5 16H23zM46 2H35l-5 16h11z" fill="#E8503A"/>
          <circle cx="32" cy="38" r="22" fill="{color}"/>
          <circle cx="32" cy="38" r="16" fill="none" stroke="#FFFFFF" stroke-opacity="0.7"/>
        </g>
        """);
}
