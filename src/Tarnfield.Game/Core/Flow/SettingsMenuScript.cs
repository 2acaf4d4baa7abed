/*
 * Keeps the music volume and the vibration choice in Prefs, and fills the controls from there each
 * time the menu is enabled.
 */
namespace Tarnfield.Game;

/// <summary>The settings menu. Each setting is stored as it changes.</summary>
public sealed class SettingsMenuScript : Component
{
    private const string MusicKey = "musicValue", VibrationKey = "vibration";
    private const float UsualVolume = 0.2f, FullVolume = 0.35f;

    public Slider soundSlider = null!;
    public SceneObject vibOn = null!, vibOff = null!;

    /// <summary>
    /// A stored value outside 0 to 0.35 reads as 0.2, so 0.8 gives 0.2, not 0.35. The slider works
    /// in shares of the full volume: a slider value of 0.5 stores 0.175.
    /// </summary>
    public static float MusicVolume =>
        Prefs.GetFloat(MusicKey, UsualVolume) is var volume and >= 0 and <= FullVolume ? volume : UsualVolume;

    public void SoundValueChanged()
    {
        Prefs.SetFloat(MusicKey, soundSlider.Value * FullVolume);
        AudioManager.Optional?.bgSource.Volume = MusicVolume;
    }

    public void VibrationState(int vibState)
    {
        bool on = vibState != 0;
        Prefs.SetFlag(VibrationKey, on);
        (vibOn.Shown, vibOff.Shown) = (on, !on);
    }

    protected override void OnEnable()
    {
        AudioManager.Optional?.ButtonClickPlay();
        soundSlider.Value = MusicVolume / FullVolume;
        VibrationState(Prefs.GetInt(VibrationKey, 1));
    }
}
