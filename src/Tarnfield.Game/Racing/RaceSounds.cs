namespace Tarnfield.Game;

/// <summary>The race scene's own clips, played over everything else on one source.</summary>
public sealed class RaceSounds : Component
{
    public SoundSource source = null!;
    public SoundClip three = null!, two = null!, one = null!, go = null!;
    public SoundClip raceWin = null!, raceLose = null!, continueRace = null!, upgradeCar = null!, carFullUpgrade = null!, fireworks = null!;

    public void Play(SoundClip clip) => source.PlayOnce(clip);
}
