namespace Tarnfield.Game;

/// <summary>The wash hall's sounds: the gun taken and put back, the spray, and a car come clean.</summary>
public sealed class SoundController : Singleton<SoundController>
{
    public SoundSource effects = null!, spray = null!;
    public SoundClip pickSound = null!, carCleanedSound = null!;

    public void PickSound() => effects.PlayOnce(pickSound);

    public void WashingSound()
    {
        if (!spray.IsPlaying) spray.Play();
    }

    public void OffSound() => spray.Stop();

    public void CarCleanedSound() => effects.PlayOnce(carCleanedSound);
}
