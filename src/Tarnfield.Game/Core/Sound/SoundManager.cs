/*
 * Plays shop sounds and customers' voice lines. Shop effects go through playSound to the one
 * shared source, while each voice method picks a set of lines by mood and gender and leaves the
 * choice of line and source to Speak.
 */
namespace Tarnfield.Game;

/// <summary>The customers' voices and the sounds of the shop.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const int Male = 0;

    public SoundSource HangingItemSound = null!;
    public SoundClip HangingSound = null!, trashPickSound = null!, ShelfPlaceSound = null!, Alert = null!;
    public SoundClip CustomerCounterSound = null!, CustomerPumpSound = null!;
    public SoundClip[] maleIdle = [], MaleHappySound = [], MaleSadSound = [], MaleAngrySound = [];
    public SoundClip[] femaleIdle = [], FMaleHappySound = [], FMaleSadSound = [], FMaleAngrySound = [];

    public void playSound(SoundClip clip) => HangingItemSound.PlayOnce(clip);
    public void CustomerOnCounter() => playSound(CustomerCounterSound);
    public void CustomerOnPump() => playSound(CustomerPumpSound);
    public void playHangingItemSound() => playSound(HangingSound);
    public void TrashpickingSound() => playSound(trashPickSound);
    /// <summary>
    /// Only 0 selects the male lines; any other number, such as 1 or -1, gets the female ones
    /// without an error. The other moods follow the same rule.
    /// </summary>
    public void PlayIdleSound(SoundSource? source, int genderType) => Speak(source, genderType == Male ? maleIdle : femaleIdle);
    public void PlayHappySound(SoundSource? source, int genderType) => Speak(source, genderType == Male ? MaleHappySound : FMaleHappySound);
    public void PlaySadSound(SoundSource? source, int genderType) => Speak(source, genderType == Male ? MaleSadSound : FMaleSadSound);
    public void PlayAngrySound(SoundSource? source, int genderType) => Speak(source, genderType == Male ? MaleAngrySound : FMaleAngrySound);

    /// <summary>
    /// A customer without a source speaks through HangingItemSound. The line is drawn anew on each
    /// call, so repeated calls may differ.
    /// </summary>
    private void Speak(SoundSource? source, SoundClip[] lines) => (source ?? HangingItemSound).PlayOnce(Rng.Cosmetics.Pick(lines));
}
