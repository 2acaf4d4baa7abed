namespace Tarnfield.Game;

// Drawing the rows, and the advert on the player's row that pays fame.
public sealed partial class leaderBoardManager
{
    private const int Medals = 3;

    /// <summary>What the fame advert pays at the stored level.</summary>
    public int RewardFPAmount() => Prefs.GetInt(ConstantsManager.levelNumber) switch
    {
        0 or 1 => 300,
        2 or 3 => 340,
        4 or 5 => 410,
        _ => 500,
    };

    /// <summary>The fame advert: the board closes while the advert plays, and opens again when it has paid.</summary>
    public void AssignTorewardedEvent()
    {
        if (TarnfieldAdsManager.Optional is not { } adverts) return;
        adverts.rewardedAdEvent.RemoveAllListeners();
        adverts.rewardedAdEvent.AddListener(GiveFamePoints);
        backbtn.Click();
        adverts.ShowRewardedAd();
    }

    public void GiveFamePoints()
    {
        int amount = RewardFPAmount();
        if (FpManager.Optional is { } fame) fame.AddFame(amount);
        else FameStore.Add(amount);
        leaderBoardScreen.Show();
        After(RefreshAfterFame, RefreshBoard);
    }

    private void Redraw()
    {
        int rows = Math.Min(records.Count, boardUIProperties.Count);
        for (int i = 0; i < boardUIProperties.Count; i++) boardUIProperties[i].Owner.Shown = i < rows;
        for (int i = 0; i < rows; i++) DrawRow(boardUIProperties[i], records[i], i);

        // The logo is read from the player's record at every redraw, whichever row it stands in.
        GameScreenIcon?.Sprite = allIcons[Player.boxIconId];
    }

    private void DrawRow(BoardUIProperties row, BoardProperties record, int i)
    {
        row.player = record.isPlayer;
        row.medal.Sprite = medals[Math.Min(i, Medals)];
        row.RankNo.Text = $"{i + 1}";
        row.RankNo.Color = RankColor;
        row.Icon.Sprite = allIcons[record.boxIconId];
        row.stationName.Text = record.stationName;
        row.FamePoint.Text = $"{Math.Floor(record.stationFamePoints)}";
        row.stationName.Color = row.FamePoint.Color = record.isPlayer ? playerTextColor : opponetTextColor;
        row.background.Background = record.isPlayer ? PlayerBg : allBg[Math.Min(i, Medals)];

        row.RewardedAdBtn.Shown = record.isPlayer;
        row.RewardedAdBtn.OnClick.RemoveAllListeners();
        if (!record.isPlayer) return;
        playerRank = i;
        row.adText.Text = $"GET {RewardFPAmount()}";
        row.RewardedAdBtn.OnClick.AddListener(AssignTorewardedEvent);
        row.RewardedAdBtn.Interactable = Progress.TutorialDone;
    }
}
