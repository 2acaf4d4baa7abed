namespace Tarnfield.Game;

/// <summary>
/// The reveal of an opened chest: each tap brings out one card, the currencies first, then the products. What the cards show
/// was paid when the chest opened.
/// </summary>
public sealed class boxAnim : Component
{
    private const float PopSeconds = 0.35f;

    /// <summary>The chest, which the player taps.</summary>
    public SceneObject Box = null!;

    public Button tapButton = null!;

    /// <summary>The line that asks for taps, until every card is out.</summary>
    public SceneObject tapHint = null!;
    public Picture Boximage = null!;

    /// <summary>The card places, at least as many as a chest has cards.</summary>
    public List<SceneObject> possibleRewards = [];
    public List<Picture> cardImages = [];
    public List<Label> cardTexts = [];

    /// <summary>Shown once every card is out.</summary>
    public SceneObject claimIt = null!;

    public SoundSource audioSource = null!;
    public SoundClip CardsPoping = null!;

    public BoxProperties? boxpro;
    public int currentRev;

    private BoxManager chests = null!;

    public void Begin(BoxProperties slot, (Sprite Icon, int Amount)[] currencies)
    {
        boxpro = slot;
        currentRev = 0;
        Boximage.Sprite = slot.BoxImage.Sprite;
        for (int i = 0; i < possibleRewards.Count; i++)
        {
            possibleRewards[i].Hide();
            if (i < currencies.Length) (cardImages[i].Sprite, cardTexts[i].Text) = (currencies[i].Icon, $"+{currencies[i].Amount}");
            else if (i - currencies.Length < slot.RandomUniqueImages.Count) (cardImages[i].Sprite, cardTexts[i].Text) = (slot.RandomUniqueImages[i - currencies.Length], "+1");
        }

        Box.Show();
        tapHint.Show();
        claimIt.Hide();
        tapButton.Shown = tapButton.Interactable = true;
        Owner.Show();
    }

    /// <summary>A tap on the chest.</summary>
    public void GiveReward()
    {
        if (boxpro is not { } slot) return;
        if (currentRev < slot.RewardAlloted)
        {
            SceneObject card = possibleRewards[currentRev++];
            card.Scaled(0).Show();
            card.TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
            audioSource.PlayOnce(CardsPoping);
        }

        if (currentRev < slot.RewardAlloted) return;
        Box.Hide();
        tapHint.Hide();
        tapButton.Shown = tapButton.Interactable = false;
        claimIt.Show();
        chests.Emptied(slot);
        boxpro = null;
    }

    protected override void OnCreate() => chests = BoxManager.Instance;
}
