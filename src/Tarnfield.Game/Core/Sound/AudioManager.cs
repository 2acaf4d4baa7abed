/*
 * Plays the scene's sound effects on request. Callers fetch the instance through Singleton and
 * call one method for each effect, as RaycastModule does when a fuel cap is tapped without a
 * nozzle and RPManager when reputation is lost. One-off effects hand a clip to mainSource, or to
 * doorSoundSource for doors, while the rest start a source of their own without naming a clip. No
 * record is kept of what is playing, so whoever starts the fuel, typing or conveyor sound must
 * also call its stop method.
 */
namespace Tarnfield.Game;

/// <summary>The scene's sound board: one operation for each effect.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// These start as null despite their types, and no method checks them, so they must be assigned
    /// before use. bgSource is needed first, because OnCreate writes to it.
    /// </summary>
    public SoundSource mainSource = null!, bgSource = null!, doorSoundSource = null!;
    public SoundSource fuelFillSource = null!, fuelingMeterAS = null!, typingSource = null!;
    public SoundSource scannerBeep = null!, ConveyorBeltSound = null!, cashAddition = null!, cashDeduction = null!;

    public SoundClip popBox = null!, buttonClickSound = null!, errorSound = null!, tickSound = null!, crossSound = null!;
    public SoundClip nozzlepickup = null!, nozzleSetBack = null!, buyFuelSound = null!, tapHoldSound = null!, needleSound = null!;
    public SoundClip levelUpSound = null!, rpDeductSound = null!, coinAdding = null!;
    public SoundClip productSelectionSound = null!, computerLoadingSound = null!;
    public SoundClip startBooster = null!, endBooster = null!, boosterAddingSOund = null!;
    public SoundClip doorOpenSound = null!, doorCloseSound = null!;

    public void ButtonClickPlay() => mainSource.PlayOnce(buttonClickSound);
    public void ErrorSoundPlay() => mainSource.PlayOnce(errorSound);
    public void PlayPopSound() => mainSource.PlayOnce(popBox);
    public void NozzleSoundPlay() => mainSource.PlayOnce(nozzlepickup);
    public void NozzleSetBackSoundPlay() => mainSource.PlayOnce(nozzleSetBack);
    public void ComputerLoadingPlay() => mainSource.PlayOnce(computerLoadingSound);
    public void NeedleSoundPlay() => mainSource.PlayOnce(needleSound);
    public void HoldSoundPlay() => mainSource.PlayOnce(tapHoldSound);
    public void BuyFuelSoundPlay() => mainSource.PlayOnce(buyFuelSound);
    public void TickSoundPlay() => mainSource.PlayOnce(tickSound);
    public void CrossSoundPlay() => mainSource.PlayOnce(crossSound);
    public void ProductSelectionPlay() => mainSource.PlayOnce(productSelectionSound);
    public void DeductRPSoundPlay() => mainSource.PlayOnce(rpDeductSound);
    public void LevelUpSoundPlay() => mainSource.PlayOnce(levelUpSound);
    public void AddBoosterSound() => mainSource.PlayOnce(boosterAddingSOund);
    /// <summary>
    /// The caller chooses the clip, so startBooster and endBooster can share this one method.
    /// </summary>
    public void playBoosterSOund(SoundClip clip) => mainSource.PlayOnce(clip);
    public void RaceSceneSoundPlay(SoundClip clip) => mainSource.PlayOnce(clip);
    public void PlayDoorSound(SoundClip clip) => doorSoundSource.PlayOnce(clip);
    public void CashAddSoundPlay() => cashAddition.Play();
    public void CashCutSoundPlay() => cashDeduction.Play();
    public void PlayerFuelingMeterValueChangeSound() => fuelingMeterAS.Play();
    public void FuelFillingPlay() => fuelFillSource.Play();
    /// <summary>
    /// Stops only the filling source, so effects started on mainSource are not addressed by this
    /// call.
    /// </summary>
    public void FuelFillingStop() => fuelFillSource.Stop();
    public void TypingSoundPlay() => typingSource.Play();
    public void TypingSoundStop() => typingSource.Stop();
    public void ConveyorSoundPlay() => ConveyorBeltSound.Play();
    public void ConveyorSoundStop() => ConveyorBeltSound.Stop();
    public void BeepSoundPlay() => scannerBeep.Play();

    /// <summary>
    /// The music volume is read once, at creation, so a later change of the setting must be applied
    /// to bgSource elsewhere.
    /// </summary>
    protected override void OnCreate() => bgSource.Volume = SettingsMenuScript.MusicVolume;
}
