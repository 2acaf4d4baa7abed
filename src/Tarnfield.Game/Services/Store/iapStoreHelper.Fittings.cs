namespace Tarnfield.Game;

// What buying each fitting does: it shows the fitting and reveals it, and an equippable one takes the place of its kind.
public sealed partial class iapStoreHelper
{
    private const string LastActiveShade = "LastActiveShade", LastActiveNozzel = "lastActiveNozzel";

    // Indexed by id: the nozzles, with their store entries.
    public SceneObject[] AllNozzel = [];
    public itemProperties[] allNozels = [];

    /// <summary>The nozzle that the station came with, hidden while a bought one is equipped.</summary>
    public SceneObject StandardNozzle = null!;

    public SceneObject[] Shade = [];
    public itemProperties[] allShadeItems = [];

    public SceneObject ParkingShade = null!, ChairModel = null!, newSignBoard = null!, Vending_Machine = null!, NewCounter = null!;
    public SceneObject[] paintingAndTable = [];

    /// <summary>The shop's shell, and the repainted model that its upgrade puts on it.</summary>
    public MeshRenderer ShopRederer = null!;
    public Model NewShopMaterial = null!;

    /// <summary>The office computer, and its store entries: the old one, owned from the start, then the new one.</summary>
    public computerSettings computer = null!;
    public itemProperties[] computers = [];

    /// <summary>The decorations that the VVIP pack grants.</summary>
    public List<itemProperties> ShopItems = [];

    /// <summary>The camera that every reveal shares, on while one runs.</summary>
    public Camera RevealCamera = null!;

    private GasPumpScript pump = null!;
    private Routine? nozzleEquip;
    private IApManager2 replay = null!;

    public void DisplayParkingShade() => Reveal(ParkingShade);

    public void DisplayChairs() => Reveal(ChairModel);

    public void TarnfieldBoard() => Reveal(newSignBoard);

    public void Unlock_Vending_Machine() => Reveal(Vending_Machine);

    public void BuyCounter()
    {
        NewCounter.Show();
        NewCounter.Require<CounterSettings>().CounterUnlockAnimation();
    }

    public void BuyHangingItems(int id) => Reveal(paintingAndTable[id]);

    public void UpgradeShop()
    {
        ShopRederer.Model = NewShopMaterial;
        ShopRederer.Owner.Require<HangingItemsSettings>().ItemCutScene();
    }

    /// <summary>Puts the new computer on the desk; while owned fittings are put back, whichever computer was chosen stays.</summary>
    public void BuyNewPC()
    {
        if (replay.ShowCutScene) computer.EquipNewComputer(true);
        Equip(computers, computer.NewIsEquipped ? 1 : 0, "Equipped");
    }

    public void EquipOldPc()
    {
        computer.EquipOldComputer(true);
        Equip(computers, 0, "Equipped");
    }

    /// <summary>Shows shade <paramref name="id"/>; while owned shades are put back, the stored one instead.</summary>
    public void DisplayShade(int id)
    {
        if (!replay.ShowCutScene) id = Prefs.GetInt(LastActiveShade);
        else Prefs.SetInt(LastActiveShade, id);
        Log.Info("LastActiveShade is " + id);
        Equip(allShadeItems, id, "Equipped");
        foreach (SceneObject shade in Shade) shade.Hide();
        Reveal(Shade[id]);
    }

    /// <summary>
    /// Puts nozzle <paramref name="id"/> on the pump once the attendant has let go of it; while owned nozzles are put back, the
    /// stored one instead. The choice is made now, so a wait for the attendant can't turn a purchase into a replay or back.
    /// </summary>
    public void BuyNozzel(int id)
    {
        if (!replay.ShowCutScene) id = Prefs.GetInt(LastActiveNozzel, -1);
        else Prefs.SetInt(LastActiveNozzel, id);
        if (id < 0) return;

        Equip(allNozels, id, "Equipped ");
        nozzleEquip?.Stop();
        nozzleEquip = Run(EquipNozzle(id));
    }

    private IEnumerable<Wait> EquipNozzle(int id)
    {
        if (FuelKeeperPosition.Optional is { } attendant && attendant.isServing) yield return Wait.Until(() => !attendant.isServing);
        foreach (SceneObject nozzle in AllNozzel) nozzle.Hide();
        StandardNozzle.Hide();
        AllNozzel[id].Show();
        pump.currentNozzelId = id;
        if (pump.grabbed) yield break;
        pump.pumpHandle.SetParent(pump.actualTransform[id + 1]);
        (pump.pumpHandle.LocalPosition, pump.pumpHandle.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Marks one of a kind equipped, and its owned fellows ready to equip.</summary>
    private static void Equip(itemProperties[] kind, int id, string equipped)
    {
        foreach (itemProperties other in kind)
        {
            other.item.CurrentlyEquip = false;
            if (other.item.IsOwned) other.item.BuyButtonText.Text = "Equip";
        }

        kind[id].item.CurrentlyEquip = true;
        kind[id].item.BuyButtonText.Text = equipped;
    }

    private static void Reveal(SceneObject fitting)
    {
        fitting.Show();
        fitting.Require<HangingItemsSettings>().ItemCutScene();
    }
}
