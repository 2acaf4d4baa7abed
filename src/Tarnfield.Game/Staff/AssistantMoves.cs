namespace Tarnfield.Game;

/// <summary>The assistants' animation triggers, and the events of their clips that drive the work.</summary>
public static class AssistantMoves
{
    public const string Walk = "walk", Idle = "idle";

    /// <summary>The attendant takes the nozzle (events <see cref="FuelingAssistant.PickNozzle"/> and <see cref="FuelingAssistant.NozzleWalk"/>).</summary>
    public const string Work = "work";

    /// <summary>At the cap (event <see cref="FuelingAssistant.InsertNozzle"/>), then holding the nozzle in.</summary>
    public const string NozzleIdle = "NozzleIdle";

    /// <summary>Pulls the nozzle out (events <see cref="FuelingAssistant.PullNozzleAnimationEvent"/> and <see cref="FuelingAssistant.ExitWork"/>).</summary>
    public const string NozzlePull = "NozzlePull";

    /// <summary>One product over the scanner, paced by its speed parameter.</summary>
    public const string ItemScan = "Item Scan";

    public const string WorkDone = "WorkDone", Thumbs = "Thumbs";

    // The events' names, which are the operations they call.
    public const string PickNozzle = "PickNozzle", NozzleWalk = "NozzleWalk", InsertNozzle = "InsertNozzle";
    public const string PullNozzle = "PullNozzleAnimationEvent", ExitWork = "ExitWork";
    public const string PickProduct = "PickProduct", DropProduct = "DropProduct";
}
