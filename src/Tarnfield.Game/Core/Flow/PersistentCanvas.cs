namespace Tarnfield.Game;

/// <summary>The menus and notices that can come up in any scene.</summary>
public sealed class PersistentCanvas : Persistent<PersistentCanvas>
{
    public SceneObject SettingsMenu = null!, ExitMenu = null!, noInternet = null!, saveFailing = null!;
    public SceneObject? PauseMenu, SuccessMenu, FailMenu;

    /// <summary>Its own, since it outlives every scene's sound board.</summary>
    public SoundSource clickSource = null!;
    public SoundClip buttonClickSound = null!;

    private IReachability network = null!;
    private PanelAnimator settingsAnimator = null!;

    public void CloseSettings()
    {
        clickSource.PlayOnce(buttonClickSound);
        settingsAnimator.PlayOutro(SettingsMenu.Hide);
    }

    public void GoToHome()
    {
        clickSource.PlayOnce(buttonClickSound);
        FailMenu?.Hide();
        SuccessMenu?.Hide();
        PauseMenu?.Hide();
        TimeHold.SetSpeed(1);
        Scenes.Load(ScenesLoader.MainMenuIndex);
    }

    public void YesExit()
    {
        clickSource.PlayOnce(buttonClickSound);
        World.Current.QuitRequested = true;
    }

    protected override void OnCreate()
    {
        // Here, since every scene has this and the first one comes before any rule reads a value or the disk is written.
        SaveRepair.RepairPrefs();
        Progress.MirrorGuideFlag();
        network = World.Current.Service<IReachability>();
        settingsAnimator = SettingsMenu.Require<PanelAnimator>();
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        noInternet.Shown = !network.IsReachable;
        saveFailing.Shown = World.Current.Options.Storage.IsFailing;
    }
}
