namespace Tarnfield.Game;

/// <summary>How far the player has come, as stored.</summary>
public static class Progress
{
    /// <summary>The guided first shift has ended. The other two flags are rewritten from this one at every start.</summary>
    public static bool GuideShown
    {
        get => Prefs.GetFlag(ConstantsManager.guideShown);
        set => Prefs.SetFlag(ConstantsManager.guideShown, value);
    }

    /// <summary>The open game is running.</summary>
    public static bool TutorialDone
    {
        get => Prefs.GetFlag(ConstantsManager.tutorial);
        set => Prefs.SetFlag(ConstantsManager.tutorial, value);
    }

    /// <summary>The first shift has got past stocking the shelf.</summary>
    public static bool ShelfStageDone
    {
        get => Prefs.GetFlag(ConstantsManager.tutorial1);
        set => Prefs.SetFlag(ConstantsManager.tutorial1, value);
    }

    /// <summary>Raised when the level is stored, for figures that show it beside the reputation.</summary>
    public static readonly Broadcast LevelChanged = new();

    /// <summary>The business level, from 0. The player sees it from 1.</summary>
    public static int Level
    {
        get => Prefs.GetInt(ConstantsManager.levelNumber);
        set
        {
            Prefs.SetInt(ConstantsManager.levelNumber, value);
            LevelChanged.Raise();
        }
    }

    /// <summary>An unfinished first shift starts afresh, whatever stage it had reached.</summary>
    public static void MirrorGuideFlag() => TutorialDone = ShelfStageDone = GuideShown;
}
