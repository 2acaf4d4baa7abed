/*
 * Holds sound clips that are each described by a text of what should be heard, created once when
 * Sounds is initialised by passing that text through Wanted, so scenes can refer to a clip by name
 * and get the same one at each read.
 */
namespace Tarnfield.Content;

/// <summary>Clips that the scenes use and that are still to be made. Keep the list in alphabetical order.</summary>
public static partial class Sounds
{
    public static SoundClip BoosterLoop { get; } = Wanted("a quiet, driving pulse while a booster runs, looped");
    public static SoundClip ButtonClick { get; } = Wanted("a soft interface click");
    public static SoundClip CashCount { get; } = Wanted("a second of coins being counted");
    public static SoundClip ConveyorLoop { get; } = Wanted("the checkout belt, looped");
    public static SoundClip EngineLoop { get; } = Wanted("a car's engine, looped; pitch follows speed");
    public static SoundClip GoldChime { get; } = Wanted("a bright chime as gold reaches its counter");
    public static SoundClip Horn { get; } = Wanted("a two-tone car horn");
    public static SoundClip Music { get; } = Wanted("the relaxed music loop");
    public static SoundClip PhoneRing { get; } = Wanted("the booth's bell, looped");
    public static SoundClip ProductLands { get; } = Wanted("a product set down on a shelf");
    public static SoundClip TruckLoop { get; } = Wanted("a diesel engine, looped");

    /// <summary>
    /// The 0.5 is shared by the whole list, and the callback has an empty body, so invoking it does
    /// nothing.
    /// </summary>
    private static SoundClip Wanted(string description) => new(description, 0.5f, _ => { });
}
