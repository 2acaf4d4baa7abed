using Tarnfield.Engine;
using Tarnfield.Game;
using static Tarnfield.Content.Posing;
using static Tarnfield.Content.Skeleton;

namespace Tarnfield.Content;

public static partial class PersonAnimations
{
    private const string NozzleHold = "NozzleHold";

    /// <summary>What the hired hands do: walk and stand as anyone does, and the moves of their work, whose events pace it.</summary>
    public static AnimationSet Staff { get; } = new([.. GettingAbout()[..2], .. Attending(), .. Scanning()]);

    private static AnimationClip[] Attending() =>
    [
        // He turns to the pump, lifts the nozzle off it, and sets off with it.
        Once(AssistantMoves.Work, 1.3f, (pose, t) => pose.Stand().Chest(bow: 10 * Hold(t), turn: -25 * Hold(t))
            .Arm(Right, forward: 70 * Hold(t), outward: 10, elbow: 40 * Hold(t)).Arm(Left)) with
        {
            Events = [(0.35f, AssistantMoves.PickNozzle), (0.9f, AssistantMoves.NozzleWalk)],
        },

        // At the cap he reaches the nozzle in, and holds it there while the run pours.
        new AnimationClip(AssistantMoves.NozzleIdle, 0.8f, (pose, t) => HoldingNozzle(pose, Rise(0, 0.7f, t)))
        {
            Next = NozzleHold, Events = [(0.7f, AssistantMoves.InsertNozzle)],
        },
        Loop(NozzleHold, 3, (pose, t) => HoldingNozzle(Breathe(pose, t), 1).Head(turn: 12 * Wave(t))),
        Once(AssistantMoves.NozzlePull, 1, (pose, t) => HoldingNozzle(pose, 1 - Rise(0.2f, 0.8f, t)).Chest(bow: -6 * Hold(t))) with
        {
            Events = [(0.3f, AssistantMoves.PullNozzle), (0.95f, AssistantMoves.ExitWork)],
        },
    ];

    private static AnimationClip[] Scanning() =>
    [
        // One product: reach to the belt on the right, sweep it over the scanner, let go over the basket on the left.
        Once(AssistantMoves.ItemScan, 1, Scan) with
        {
            Events = [(0.25f, AssistantMoves.PickProduct), (0.8f, AssistantMoves.DropProduct)],
        },
        Once(AssistantMoves.WorkDone, 0.3f, (pose, t) => Breathe(pose, t).Arms(elbow: 10)),
        Once(AssistantMoves.Thumbs, 1.5f, (pose, t) => Breathe(pose, t).Arm(Left)
            .Arm(Right, forward: 60 * Hold(t), outward: 20 * Hold(t), elbow: 100 * Hold(t)).Head(tilt: 8 * Hold(t))),
    ];

    private static Pose HoldingNozzle(Pose pose, float reach) =>
        pose.Stand().Chest(bow: 14 * reach).Arm(Right, forward: 40 + 35 * reach, elbow: 50 - 30 * reach).Arm(Left, forward: 10, elbow: 20);

    private static void Scan(Pose pose, float t)
    {
        float reach = Rise(0, 0.25f, t) * Rise(1, 0.92f, t), sweep = Rise(0.3f, 0.85f, t);
        pose.Stand().Chest(bow: 32 * reach, turn: 35 - 70 * sweep)
            .Arm(Right, forward: 85 * reach, outward: 30 * (1 - sweep), elbow: 10, across: 45 * sweep)
            .Arm(Left, forward: 20 * reach, elbow: 30).Head(nod: 14 * reach);
    }
}
