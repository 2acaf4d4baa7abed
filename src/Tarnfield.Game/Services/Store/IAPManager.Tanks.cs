namespace Tarnfield.Game;

// The ladder of fuel tanks: each level is bigger, and a new one drops onto the forecourt as the player watches.
public sealed partial class IAPManager
{
    public const string LastActiveTankKey = "lastActiveTank";
    private const float DropHeight = 40;
    private const float DropPause = 1, DropSeconds = 1.7f, SettleSeconds = 1;

    /// <summary>This scene's store has the ladder of tanks.</summary>
    public bool RunWholeScript;

    // Indexed by level: the cash that it costs, its litres, its model and its buy button, whose name is its key.
    public int[] UpgradeCoustButtonWise = [];
    public float[] UpgradeTankTo = [];
    public SceneObject[] Tanks = [];
    public Button[] FuelUpgradeBtns = [];
    public itemProperties[] allitems = [];

    /// <summary>The camera over the forecourt, and the play that it takes the place of.</summary>
    public CutSceneView GasCutScene = null!;
    public SoundSource TankLands = null!;

    private int lastActiveTank;
    private Vector3[] tankRests = [];
    private UIManager hud = null!;

    private void CreateTanks()
    {
        hud = UIManager.Instance;
        tankRests = [.. Tanks.Select(tank => tank.LocalPosition)];

        // Level 0 counts as unowned until the display at start-up marks it again.
        if (RunWholeScript) Prefs.SetInt(FuelUpgradeBtns[0].Name, 0);
    }

    /// <summary>The buying event of level <paramref name="id"/>, whose cash its item takes.</summary>
    public void UpgradeFuel(int id)
    {
        lastActiveTank = Prefs.GetInt(LastActiveTankKey);
        if (CashStore.Value < UpgradeCoustButtonWise[id])
        {
            Log.Info("Not Cash tO Upgrade");
            hud.outOfcash.Show();
            return;
        }

        if (IsOwned(id)) return;
        fuel.UpgradeFuelCapacity(UpgradeTankTo[id]);
        if (id > lastActiveTank)
        {
            Prefs.SetInt(LastActiveTankKey, id);
            ShowTankDrop(id, animate: true);
        }

        Analytics_Mediator.Instance.SendEvent("SF_6_TankPurchased");
    }

    /// <summary>Installs a level as part of a pack.</summary>
    public void UpgradeFuelIAp(int id, bool animate)
    {
        if (StoreTankLevel(id)) ShowTankDrop(id, animate);
    }

    /// <summary>Stores a pack's level at once, so that nothing is lost if the game ends before its drop. Says whether it rose.</summary>
    internal bool StoreTankLevel(int id)
    {
        lastActiveTank = Prefs.GetInt(LastActiveTankKey);
        Log.Info("id of the Button is " + id);
        if (IsOwned(id)) return false;
        fuel.UpgradeFuelCapacity(UpgradeTankTo[id]);
        if (id <= lastActiveTank) return false;
        Prefs.SetInt(LastActiveTankKey, id);
        for (int level = 0; level <= id; level++) Prefs.SetInt(FuelUpgradeBtns[level].Name, 1);
        return true;
    }

    /// <summary>Drops in a level that is already stored.</summary>
    internal void ShowTankDrop(int id, bool animate)
    {
        store.Hide();
        DisplayRecommendedTank(id);
        GasCutScene.Enter();
        if (animate) Run(Drop(Tanks[id], tankRests[id]));
        else TankPlacedAfterDelay();
    }

    /// <summary>Shows level <paramref name="id"/>'s tank, and marks it and every level below it owned.</summary>
    public void DisplayRecommendedTank(int id)
    {
        if (!RunWholeScript) return;
        foreach (SceneObject tank in Tanks) tank.Hide();
        Tanks[id].Show();
        for (int level = 0; level <= id; level++) Prefs.SetInt(FuelUpgradeBtns[level].Name, 1);
        DisableAlreadyPurchaseButtons();
    }

    public void DisableAlreadyPurchaseButtons()
    {
        for (int level = 0; level < FuelUpgradeBtns.Length; level++)
        {
            if (IsOwned(level)) allitems[level].ShowOwned();
        }
    }

    private bool IsOwned(int level) => Prefs.GetInt(FuelUpgradeBtns[level].Name) == 1;

    /// <summary>It falls to the place that it was built at, so a drop begun again never leaves it afloat.</summary>
    private IEnumerable<Wait> Drop(SceneObject tank, Vector3 rest)
    {
        tank.LocalPosition = rest + new Vector3(0, DropHeight, 0);
        yield return Wait.Seconds(DropPause);
        TankLands.Play();
        bool landed = false;
        tank.TweenLocalMove(rest, DropSeconds).Eased(Ease.OutBounce).Then(() => landed = true);
        yield return Wait.Until(() => landed);
        yield return Wait.Seconds(SettleSeconds);
        TankPlacedAfterDelay();
    }

    public void TankPlacedAfterDelay()
    {
        GasCutScene.Leave();
        if (!IsActivatedPassPanel)
        {
            store.Show();
            return;
        }

        ActivatedPassPanel.Show();
        IsActivatedPassPanel = false;
    }
}
