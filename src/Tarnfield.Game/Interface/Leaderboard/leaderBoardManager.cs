namespace Tarnfield.Game;

/// <summary>The local leaderboard and the business's name and logo. Not built yet: no scene has one.</summary>
public sealed class leaderBoardManager : Singleton<leaderBoardManager>
{
    public Picture? GameScreenIcon;
    public ScrollView Sr = null!;

    public void RefreshBoard() { }

    public void SaveChanges() { }

    public void OpenLeaderBoard(ScrollView view, bool isTutorial = false) { }
}
