namespace Tarnfield.Game;

/// <summary>Which of the two office computers stands on the desk: the old one, or the newer one from the store.</summary>
public sealed class computerSettings : Component
{
    public const string Key = "EquipComputer", Old = "EquipOldComputer", New = "EquipNewComputer";

    public SceneObject ComputerOld = null!;
    public SceneObject ComputerNew = null!;

    private HangingItemsSettings reveal = null!;

    protected override void OnCreate()
    {
        reveal = Owner.Require<HangingItemsSettings>();
        if (Prefs.GetString(Key, Old) == Old) EquipOldComputer(false);
        else EquipNewComputer(false);
    }

    public bool NewIsEquipped => Prefs.GetString(Key, Old) == New;

    public void EquipOldComputer(bool useAnim) => Equip(Old, useAnim);

    public void EquipNewComputer(bool useAnim) => Equip(New, useAnim);

    private void Equip(string which, bool useAnim)
    {
        Prefs.SetString(Key, which);
        ComputerOld.Shown = which == Old;
        ComputerNew.Shown = which == New;
        if (useAnim) reveal.ItemCutScene();
    }
}
