namespace Tarnfield.Game;

/// <summary>The small tutorial that leads to the snacks shelf, the first time a shopper asks for a snack.</summary>
public static class SnacksLesson
{
    private enum Stage { NotBegun, Running, Done }

    public static bool IsRunning => Current == Stage.Running;

    private static Stage Current
    {
        get => (Stage)Prefs.GetInt(ConstantsManager.shelfUnlock);
        set => Prefs.SetInt(ConstantsManager.shelfUnlock, (int)value);
    }

    /// <summary>Starts it, unless it has run before.</summary>
    public static void BeginOnce()
    {
        if (Current == Stage.NotBegun) Enter(Stage.Running);
    }

    public static void Finish() => Enter(Stage.Done);

    /// <summary>A lesson that the player left by quitting is given again.</summary>
    public static void ForgetIfInterrupted()
    {
        if (IsRunning) Current = Stage.NotBegun;
    }

    private static void Enter(Stage stage)
    {
        Current = stage;
        HomeOptionsManager.Instance.MiniTutorialMenu();
    }
}
