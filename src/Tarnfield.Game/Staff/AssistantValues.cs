namespace Tarnfield.Game;

/// <summary>One assistant that can be hired: what it costs, how fast it works and where it stands. Content sets the rows.</summary>
public sealed class AssistantValues
{
    public bool isAvailable = true;

    /// <summary>The card's title, and the stem of its preferences; the bare name is its hired flag.</summary>
    public string assistantName = "";

    /// <summary>Its upgrade level, from 0, as stored.</summary>
    public int playerLevel;

    public Sprite? assistantImg;

    /// <summary>The wage earned and not yet paid.</summary>
    public int wageAmount;

    /// <summary>In seconds: before any upgrade, now, and the least that upgrades reach.</summary>
    public int maxServingTime, servingTime, minServingTime;

    /// <summary>The seconds that one upgrade takes off.</summary>
    public int upgradeAmount;

    public int assistantPrice;

    /// <summary>The customers to serve before each wage, for every level that upgrades reach.</summary>
    public int[] maxCustomerCount = [];

    public string description = "";

    /// <summary>The template that the assistant is made from.</summary>
    public string objectAddress = "";

    public SceneObject spawnPos = null!, targetPos = null!, waitingPos = null!;

    /// <summary>The shot of the new hand that follows the hire.</summary>
    public CutSceneView? cinematicCamera;

    /// <summary>The upgrades end here.</summary>
    public int LastLevel => maxCustomerCount.Length - 1;

    public string LevelKey => assistantName + "level";

    public string ServingTimeKey => "ServingTime" + assistantName;

    public string CountKey => assistantName + "customerServingCount";

    public int Quota => maxCustomerCount[Math.Clamp(playerLevel, 0, LastLevel)];

    public bool IsHired => Prefs.GetInt(assistantName) == 1;

    public bool FullyUpgraded => Prefs.GetInt(ServingTimeKey) <= minServingTime;
}
