namespace Tarnfield.Game;

/// <summary>
/// The menu's gate: until the first shift is over, the menu's other buttons are locked, so that a new player goes straight
/// to Play, and a board kept from an earlier attempt is removed.
/// </summary>
public sealed class tutorialManager : Singleton<tutorialManager>
{
    /// <summary>The menu's buttons that wait for the first shift.</summary>
    public List<Control> allButton = [];

    /// <summary>The menu's alert for a purchase that wants more gold.</summary>
    public SceneObject? outOfGold;

    private leaderBoardManager board = null!;

    protected override void OnCreate() => board = leaderBoardManager.Instance;

    protected override void OnEnable()
    {
        if (Prefs.GetInt(ConstantsManager.totalCustomers) == 1) Prefs.SetInt(ConstantsManager.totalCustomers, 0);
        if (Progress.TutorialDone) return;
        foreach (Control button in allButton) button.Interactable = false;
        FileHandler.Delete(board.dataFileName);
    }
}
