namespace Tarnfield.Game;

/// <summary>The wash bay as a building at the station: bought at its gate, after which wash customers come.</summary>
public sealed class WashBay() : Amenity<WashBay>(WashUnlockedKey)
{
    public const string WashUnlockedKey = "WashStationUnlock";

    /// <summary>Sparkles over the bay while it is for sale. Their parent is what is hidden.</summary>
    public SceneObject WashParticles = null!;

    /// <summary>Hung over the gate's "closed" board once the bay is bought.</summary>
    public SceneObject OpenSign = null!;

    public void UnlockWashStation()
    {
        if (TryBuy()) Analytics_Mediator.Optional?.SendEvent("SF_16_CarWash_Bought_Cash");
    }

    /// <summary>What a visit of the wash hall leaves stored is done with once the station is back: no car waits any more.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        Prefs.SetFlag("CarArriveAtWashStation", false);
        Prefs.SetFlag("Washing", false);
    }

    protected override void OnUnlocked()
    {
        WashParticles.Parent?.Hide();
        OpenSign.Show();
    }
}
