namespace Tarnfield.Game;

/// <summary>Adds the fame that every payment brings.</summary>
public sealed class FpManager : Singleton<FpManager>
{
    private const int FameWithPass = 100;

    public int famePoints = 50;
    public SceneObject? FpAnimObject;

    /// <summary>The popup's number: the fame just added, not the total.</summary>
    public Label? Fptext;

    public void AddFame() => AddFame(famePoints);

    public void AddFame(int X)
    {
        Fptext?.Text = $"{X}";
        FpAnimObject?.ShowAfresh();
        FameStore.Add(X);
    }

    public void FameOnUpgradeToPass() => famePoints = FameWithPass;
}
