namespace Tarnfield.Game;

/// <summary>One chest slot of the menu: its stored keys, its widgets and the chest that it holds now.</summary>
public sealed class BoxProperties
{
    // Set by the scene.
    public int boxId;
    public string MyPrefid = null!;
    public Button clickBtn = null!;
    public SceneObject GreenImage = null!, YellowImage = null!, tapTOUnlock = null!, Timer = null!, EmptyText = null!;
    public Label OpenText = null!, timertext = null!;
    public Picture BoxImage = null!;

    // The chest in the slot.
    public BoxType boxType;
    public int waitTime;
    public int CurrentWait;

    /// <summary>0 locked, 1 unlocking, 2 unlocked, 3 empty. Only 0 and 1 are stored.</summary>
    public int BoxState;

    /// <summary>The countdown is running.</summary>
    public bool opening;

    /// <summary>Gold was paid: the countdown ends at once and the reveal opens.</summary>
    public bool isUnLockInstantly;

    /// <summary>The ids of the products drawn for it, and their pictures.</summary>
    public readonly List<int> incrementIndex = [];
    public readonly List<Sprite> RandomUniqueImages = [];

    /// <summary>How many cards the reveal shows: the two currencies and the products.</summary>
    public int RewardAlloted;

    /// <summary>Which two currencies the chest pays: 0 cash and fame, 1 fuel and fame, 2 fuel and cash. Each chest keeps its own.</summary>
    public int pair;

    /// <summary>The countdown routine, while it runs.</summary>
    public Routine? countdown;

    /// <summary>The wall-clock time of the last count, which the time file keeps too.</summary>
    public DateTimeOffset? lastStamp;

    public bool IsSuper => boxType == BoxType.SuperChest;

    public int Price => IsSuper ? 4 : 2;

    /// <summary>The cards' fuel, cash and fame for a chest drawn at the present level: a super chest pays twice.</summary>
    public int Multiplier => IsSuper ? 2 : 1;
}
