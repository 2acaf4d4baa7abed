namespace Tarnfield.Game;

/// <summary>Adds the fame that every payment brings.</summary>
public sealed class FpManager : Singleton<FpManager>
{
    private const int FameWithPass = 100;

    public int famePoints = 50;
    public SceneObject? FpAnimObject;
    public Label? Fptext;

    public static void StoreFame(int fame) => Prefs.SetFloat(ConstantsManager.totalFp, Prefs.GetFloat(ConstantsManager.totalFp) + fame);

    public void AddFame() => AddFame(famePoints);

    public void AddFame(int X)
    {
        Fptext?.Text = $"{X}";
        FpAnimObject?.ShowAfresh();
        StoreFame(X);
    }

    public void FameOnUpgradeToPass() => famePoints = FameWithPass;
}
