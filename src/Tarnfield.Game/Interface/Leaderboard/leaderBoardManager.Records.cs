namespace Tarnfield.Game;

// The records: read from the list file, checked, brought up to date, sorted and written back.
public sealed partial class leaderBoardManager
{
    private const string MainMenuName = "MainMenu", LastLogoKey = "lastSelect";
    public const int ShortestName = 4;
    private const int LogoTourDone = 2;

    private BoardProperties Player => records.First(record => record.isPlayer);

    /// <summary>Reloads the board, gives the rivals their gain once a launch and the player the stored fame, and redraws it.</summary>
    public void RefreshBoard()
    {
        Read();
        for (int i = 0; i < records.Count; i++)
        {
            if (records[i].isPlayer) records[i].stationFamePoints = FameStore.Value;
            else if (!isSassionStart.Value) records[i].stationFamePoints += IncreaseFpPerSession[i];
        }

        isSassionStart.Value = true;
        FileHandler.SaveToJSON(records, dataFileName);
        bubbleSort();
    }

    /// <summary>Stores the name in the field and the chosen logo as the player's, if the name will do.</summary>
    public bool SaveChanges()
    {
        Read();
        if (!isvalidInput()) return false;
        string name = input.Text.Trim();
        (Player.boxIconId, Player.stationName) = (currentIcon, name);
        Prefs.SetString(ConstantsManager.StationName, name);
        Prefs.SetInt(LastLogoKey, currentIcon);
        bubbleSort();
        FileHandler.SaveToJSON(records, dataFileName);
        if (Scenes.CurrentName == MainMenuName) Analytics_Mediator.Optional?.SendEvent($"MM_Station_Logo_{currentIcon}_Selected");
        return true;
    }

    /// <summary>A name of fewer than four letters is refused, with the field emptied and the reason shown.</summary>
    public bool isvalidInput()
    {
        bool valid = input.Text.Trim().Length >= ShortestName;
        WrongInputText.Shown = !valid;
        InputChecker.Shown = true;
        InputChecker.Sprite = valid ? tickImage : crossImage;
        if (!valid) input.Text = "";
        return valid;
    }

    /// <summary>Orders the stations by fame, keeping the order of equals, and redraws every row.</summary>
    public void bubbleSort()
    {
        records = [.. records.OrderByDescending(record => record.stationFamePoints)];
        Redraw();
    }

    /// <summary>
    /// Reads the list file once in the scene, before anything writes it. A file that doesn't fit this board is kept aside as
    /// damaged, and the authored board stands in, with the player's own name, logo and fame.
    /// </summary>
    private void Read()
    {
        if (isRead) return;
        isRead = true;
        List<BoardProperties> stored = FileHandler.ReadListFromJSON<BoardProperties>(dataFileName);
        if (stored.Count > 0 && Fits(stored))
        {
            records = stored;
            return;
        }

        if (stored.Count > 0)
        {
            World.Current.Options.Storage.ReportDamage(dataFileName, "the board starts afresh around the player's station");
        }

        records = [.. boardProperties.Select(record => record.Copy())];
        int logo = Prefs.GetInt(LastLogoKey);
        Player.boxIconId = logo >= 0 && logo < allIcons.Length ? logo : 0;
        Player.stationName = Prefs.GetString(ConstantsManager.StationName, PlayerFallbackName);
        Player.stationFamePoints = FameStore.Value;
    }

    private bool Fits(List<BoardProperties> stored) =>
        stored.Count == boardProperties.Count
        && stored.Count(record => record.isPlayer) == 1
        && stored.All(record => record.boxIconId >= 0 && record.boxIconId < allIcons.Length
            && record.stationName is { Length: <= SaveRepair.LongestStationName } && double.IsFinite(record.stationFamePoints));
}
