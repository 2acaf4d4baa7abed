/*
 * Builds the chest widgets and leaves their behaviour to the BoxManager and its helpers. Build
 * returns the row of slots for the menu and puts the popup, the reveal and the out-of-gold alert
 * on one canvas. Slot, Popup and Reveal each fill fields or lists on the manager as they lay out
 * their widgets, so what is shown and what is driven are the same objects. Several of those lists
 * are matched by index, so the order of adding matters.
 */
namespace Tarnfield.Content;

/// <summary>The menu's chest slots, the popup of a tapped slot, the reveal of an opened chest and the out-of-gold alert.</summary>
public static class ChestScreens
{
    /// <summary>
    /// Slots also sets how many digit keys are used, and Cards how many rewards the reveal has room
    /// for.
    /// </summary>
    private const int Slots = 4, Cards = 5, PopupProducts = 6;
    private static readonly Vector2 SlotSize = new(236, 252);

    private static readonly Sprite SlotGround = Sprite.Rounded(Color.White, 26, shadow: 8, border: Skins.Trim, borderWidth: 5);
    private static readonly Sprite Ready = Sprite.Rounded(Palette.Cash.WithAlpha(0.35f), 30);
    private static readonly Sprite Counting = Sprite.Rounded(Palette.Gold.WithAlpha(0.35f), 30);
    private static readonly Sprite TimerGround = Sprite.Rounded(Palette.Ink.WithAlpha(0.85f), 18);
    private static readonly Sprite WholeWait = Sprite.Rounded(Palette.Teal, 18);
    private static readonly Sprite Glow = Sprite.Rounded(Palette.Gold.WithAlpha(0.45f), 200);

    /// <summary>The row of slots, for the menu to place; the popup, reveal and alert go on their own canvas.</summary>
    public static Widget Build(ScenePlan scene)
    {
        BoxManager chests = scene.The<BoxManager>();
        chests.BoxImages = [Icons.Chest, Icons.SuperChest];
        (chests.fuelIcon, chests.cashIcon, chests.fameIcon) = (Icons.FuelCan, Icons.Cash, Icons.Fame);
        (chests.clickBtnEnable, chests.clickBtnDisable) = (Color.White, Color.Hex(0xF4ECD9));
        // The pictures keep the catalogue's order, so an index means the same product in both.
        scene.The<AllProducts>().products = [.. Catalogue.Products.Select(product => ProductTemplates.LookOf(product).Picture)];

        Row row = new(24);
        // Ids count from 0 to 3, and each slot joins the manager's list as it is made.
        for (int id = 0; id < Slots; id++) row.Add(Slot(chests, id));

        Canvas canvas = scene.Add(new Canvas("Chests", CanvasOrder.Panels));
        canvas.Add(Popup(chests));
        canvas.Add(Reveal(chests));
        // The argument is made first, which puts the advert component on the canvas before the
        // alert that uses it.
        scene.The<tutorialManager>().outOfGold = canvas.Add(OutOfGold(canvas.Attach(new CheckIsAdAvaliable())));
        return row;
    }

    /// <summary>
    /// Makes one slot, with its stored name, label and key all drawn from the id: id 0 gives
    /// ChestSlot0, "Chest 1" and the 1 key. The key is found by adding to Digit1, which relies on
    /// the digit keys having consecutive values.
    /// </summary>
    private static Button Slot(BoxManager chests, int id)
    {
        BoxProperties slot = new()
        {
            boxId = id,
            MyPrefid = $"ChestSlot{id}",
            BoxImage = new Picture(null, 132).Anchored(Anchor.Centre, 0, 20),
            OpenText = new Label("", 22, Palette.Ink) { Pictures = [Icons.Gold], MaxWidth = SlotSize.X - 24 }.Anchored(Anchor.Bottom, 0, 22),
            timertext = new Label("", 26),
            EmptyText = Texts.Small("Empty").Anchored(Anchor.Centre),
        };
        slot.clickBtn = new Button { Sprite = SlotGround }.Sized(SlotSize.X, SlotSize.Y).Clicking().Called($"Chest {id + 1}")
            .OnKeys(Key.Digit1 + id);
        // Both washes go in before the chest picture, so that they colour the slot behind it.
        slot.GreenImage = slot.clickBtn.Add(new Picture(Ready).Stretched(10));
        slot.YellowImage = slot.clickBtn.Add(new Picture(Counting).Stretched(10));
        slot.clickBtn.Add(slot.BoxImage);
        slot.Timer = slot.clickBtn.Add(new Widget { slot.timertext }.Padded(14, 4).Backed(TimerGround).Anchored(Anchor.Top, 0, -14));
        slot.tapTOUnlock = slot.clickBtn.Add(new Picture(Icons.Hand, 56).With(new Throb(0.12f)).Anchored(Anchor.TopRight, -8, -8));
        slot.clickBtn.Add(slot.OpenText);
        slot.clickBtn.Add(slot.EmptyText);
        slot.clickBtn.Add(new KeyCap(Key.Digit1 + id).Anchored(Anchor.TopLeft, 12, -12));
        // Added in id order, so a slot's place in the list equals its id as long as the list
        // starts empty.
        chests.boxProperties.Add(slot);
        return slot.clickBtn;
    }

    /// <summary>
    /// Lays out the popup once for all slots. Its pictures and figures start empty, and the title
    /// is a starting text that the manager can replace through BoxName.
    /// </summary>
    private static Dialog Popup(BoxManager chests)
    {
        unlockPopupScript display = chests.unlockpopupScript = new()
        {
            timerText = new Label("", 30),
            bgNormal = WholeWait,
            bgtimer = TimerGround,
            cardImages = [new Picture(null, 72), new Picture(null, 72)],
            cardTexts = [Texts.Heading(), Texts.Heading()],
        };
        // Wraps the label made just above, so it can be built only after the initialiser has
        // finished.
        display.timerBg = new Widget { display.timerText }.Padded(20, 6);
        chests.popupBoxImage = new Picture(null, 200);
        GoldButton unlock = new GoldButton("START UNLOCK", icon: Icons.Clock).OnKeys(Key.Enter).Called("Unlock button");
        (chests.unlockBtn, chests.UnlockText) = (unlock, unlock.Caption);
        // Lets the caption draw the gold icon within its text, for a wording that names a price.
        unlock.Caption.Pictures = [Icons.Gold];
        Row products = new(12);
        // Each picture goes to the popup's row and the manager's list at once, so both hold the
        // same six.
        for (int i = 0; i < PopupProducts; i++) chests.products.Add(products.Add(new Picture(null, 80)));

        // The close action looks up unlockPopUp when pressed, so it doesn't matter that the field
        // is filled only at the end of this method.
        Dialog popup = new Dialog("NORMAL CHEST", () => chests.unlockPopUp.Hide()).Called("Chest popup");
        chests.BoxName = popup.Title;
        popup.Add(new Row(32)
        {
            new Widget { new Picture(Glow).Sized(240), chests.popupBoxImage }.Sized(240),
            new Column(16)
            {
                new Row(24) { Currency(display, 0), Currency(display, 1) },
                display.timerBg,
            },
        });
        popup.Add(Texts.Small("and products for the shop, such as"));
        popup.Add(products);
        popup.Add(chests.unlockBtn);
        popup.Add(display);
        chests.unlockPopUp = popup.Hidden();
        return popup;
    }

    /// <summary>
    /// The index must be 0 or 1, since the display has two cards. Picture and text come from the
    /// same index and so stay paired.
    /// </summary>
    private static Widget Currency(unlockPopupScript display, int card) =>
        new Row(8) { display.cardImages[card], display.cardTexts[card] }.Padded(16, 8).Backed(Skins.Card);

    /// <summary>
    /// Builds the full-screen view of an opened chest: hint, reward cards, chest, then the Collect
    /// panel. The cards and the Collect panel start hidden, so at first only the chest invites a
    /// press, which runs GiveReward.
    /// </summary>
    private static Widget Reveal(BoxManager chests)
    {
        boxAnim reveal = chests.openBox = new() { audioSource = new SoundSource(), CardsPoping = Sounds.Pop };
        Row places = new(24);
        // Each pass adds one entry to all three lists, so index i means the same card's picture,
        // amount and frame. Adding to one list alone would mix up the rewards.
        for (int i = 0; i < Cards; i++)
        {
            Picture image = new(null, 120);
            Label amount = Texts.Heading();
            reveal.cardImages.Add(image);
            reveal.cardTexts.Add(amount);
            reveal.possibleRewards.Add(places.Add(new Column(8) { image, amount }.Padded(24, 20).Sized(200, 230).Backed(Skins.Card).Hidden()));
        }

        reveal.tapHint = Texts.Hud("Tap the chest, or press Space, to open it", 48);
        reveal.tapButton = new Button(reveal.GiveReward).Sized(360).Called("Open the chest").OnKeys(Key.Space);
        reveal.Boximage = new Picture(null, 300);
        // The glow goes in before the chest picture so that it shines from behind it.
        reveal.tapButton.Add(new Picture(Glow).Sized(360));
        reveal.tapButton.Add(reveal.Boximage.Anchored(Anchor.Centre).With(new Throb(0.05f)));
        reveal.tapButton.Add(new KeyCap(Key.Space).Anchored(Anchor.Bottom, 0, 24));
        // The box is the button itself, so hiding or moving it takes the glow, the chest picture
        // and the key cap along.
        reveal.Box = reveal.tapButton;
        // Made before the Collect button, whose press hides it. It blocks presses to whatever lies
        // beneath.
        Widget view = new Picture(Skins.Backdrop).Stretched().Blocking().Called("Chest reveal");
        reveal.claimIt = new Column(16)
        {
            Texts.Hud("Added to your station!", 44),
            new PrimaryButton("Collect", view.Hide, Icons.Tick).OnKeys(Key.Enter, Key.Escape),
        }.Hidden();
        view.Add(new Column(40)
        {
            reveal.tapHint,
            places,
            reveal.tapButton,
            reveal.claimIt,
        }.Anchored(Anchor.Centre));
        view.Add(reveal.audioSource);
        view.Attach(new FreesPointer());
        // Attached to the view rather than the chest button, so hiding the button doesn't take
        // this component with it.
        view.Attach(reveal);
        return view.Hidden();
    }

    /// <param name="gold">The advert's gold, on the canvas rather than the alert, whose closing outlasts the advert's start.</param>
    private static Dialog OutOfGold(CheckIsAdAvaliable gold)
    {
        // The button's action refers to the alert while the alert is still being made. The
        // variable starts as null to allow this, and holds the finished alert by the time anyone
        // can press.
        Dialog alert = null!;
        alert = Alerts.Notice("Out of gold", Icons.Gold,
            Texts.Body("That chest takes more gold than you have. Watch an advert for a piece of gold, or wait for it to unlock.")
                .AtMost(Alerts.TextWidth),
            new AdvertButton("Get 1 gold", () =>
            {
                // The alert is told to close before the advert starts, so that it isn't left
                // waiting when the player returns.
                alert.Close();
                gold.ShowGoldAd();
            }));
        return alert;
    }
}
