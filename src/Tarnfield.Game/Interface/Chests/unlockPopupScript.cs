namespace Tarnfield.Game;

/// <summary>The chest popup's currency cards and timer: the whole wait of a locked chest, or the countdown of one counting.</summary>
public sealed class unlockPopupScript : Component
{
    public Picture[] cardImages = [];
    public Label[] cardTexts = [];
    public Label timerText = null!;
    public Widget timerBg = null!;
    public Sprite bgNormal = null!, bgtimer = null!;
    public BoxProperties? boxpro;

    private BoxManager chests = null!;

    protected override void OnCreate() => chests = BoxManager.Instance;

    protected override void OnEnable()
    {
        if (boxpro is null) return;
        (Sprite Icon, int Amount)[] cards = chests.Cards(boxpro);
        for (int i = 0; i < cards.Length; i++) (cardImages[i].Sprite, cardTexts[i].Text) = (cards[i].Icon, $"+{cards[i].Amount}");
    }

    protected override void OnFrame()
    {
        if (boxpro is null) return;
        bool counting = boxpro.opening && boxpro.CurrentWait < boxpro.waitTime;
        timerBg.Background = counting ? bgtimer : bgNormal;

        // A second behind the slot's own countdown, which has yet to count the second under way.
        timerText.Text = counting ? BoxManager.Clock(boxpro.waitTime - 1 - boxpro.CurrentWait) : $"{boxpro.waitTime / 3600} HOURS";
    }
}
