/*
 * Fills two separate hubs: AudioManager with the effects, and SoundManager with product sounds,
 * bells and customers' voices. Some fields take a SoundSource, attached here to a scene object
 * with its own clip and loop setting; others take a bare SoundClip. The two methods do not depend
 * on each other: the main menu calls AddEffects alone, while PlayerSetup brings in both.
 */
namespace Tarnfield.Content;

/// <summary>Fills a scene's sound boards.</summary>
public static class SoundBoards
{
    public static void AddEffects(ScenePlan scene)
    {
        AudioManager board = scene.The<AudioManager>();
        SceneObject owner = scene.Add(new SceneObject("Sound board"));
        (board.mainSource, board.doorSoundSource) = (Source(), Source());
        // Built without the Source helper, which has no way to set PlayOnEnable.
        board.bgSource = owner.Attach(new SoundSource { Clip = Sounds.Music, Loop = true, PlayOnEnable = true });
        board.fuelFillSource = Source(Sounds.PumpLoop, loop: true);
        board.typingSource = Source(Sounds.TypingLoop, loop: true);
        // This field holds a looping source, not a clip, in spite of its name.
        board.ConveyorBeltSound = Source(Sounds.ConveyorLoop, loop: true);
        (board.fuelingMeterAS, board.scannerBeep) = (Source(Sounds.MeterTick), Source(Sounds.ScannerBeep));
        (board.cashAddition, board.cashDeduction) = (Source(Sounds.CashAdd), Source(Sounds.CashCut));
        owner.Add(board);

        (board.popBox, board.buttonClickSound, board.errorSound) = (Sounds.Pop, Sounds.ButtonClick, Sounds.Error);
        (board.tickSound, board.crossSound, board.productSelectionSound) = (Sounds.Tick, Sounds.Cross, Sounds.Select);
        (board.nozzlepickup, board.nozzleSetBack, board.buyFuelSound) = (Sounds.NozzlePickup, Sounds.NozzleSetBack, Sounds.Purchase);
        (board.tapHoldSound, board.needleSound, board.computerLoadingSound) = (Sounds.TapHold, Sounds.Needle, Sounds.ComputerStart);
        (board.levelUpSound, board.rpDeductSound, board.coinAdding) = (Sounds.LevelUp, Sounds.RpLoss, Sounds.CashCount);
        (board.startBooster, board.endBooster, board.boosterAddingSOund) = (Sounds.BoosterStart, Sounds.BoosterEnd, Sounds.GoldChime);
        (board.doorOpenSound, board.doorCloseSound) = (Sounds.CurtainOpen, Sounds.CurtainClose);

        // Each call attaches one more source to the same object, so a loop such as the pump's
        // keeps its clip and loop flag whatever the other sources play.
        SoundSource Source(SoundClip? clip = null, bool loop = false) => owner.Attach(new SoundSource { Clip = clip, Loop = loop });
    }

    public static void AddVoices(ScenePlan scene)
    {
        SoundManager board = scene.The<SoundManager>();
        // Attach returns the new source, so the field gets the source that sits beside the board
        // on the "Voices" object. HangingSound, on the next line, is a clip.
        board.HangingItemSound = scene.Add(new SceneObject("Voices") { board }).Attach(new SoundSource());
        (board.HangingSound, board.ShelfPlaceSound, board.trashPickSound) = (Sounds.ProductLands, Sounds.ShelfLands, Sounds.TrashPick);
        (board.CustomerCounterSound, board.CustomerPumpSound, board.Alert) = (Sounds.CounterBell, Sounds.PumpBell, Sounds.Alert);
        (board.maleIdle, board.femaleIdle) = Both(Mood.Idle);
        (board.MaleHappySound, board.FMaleHappySound) = Both(Mood.Happy);
        (board.MaleSadSound, board.FMaleSadSound) = Both(Mood.Sad);
        (board.MaleAngrySound, board.FMaleAngrySound) = Both(Mood.Angry);

        // The male clips come first, and the assignments above rely on that order.
        static (SoundClip[], SoundClip[]) Both(Mood mood) => (Sounds.Voices(female: false, mood), Sounds.Voices(female: true, mood));
    }
}
