namespace Tarnfield.Game;

/// <summary>What all hired assistants have in common. No scene has one yet.</summary>
public sealed class AssistantController : Component
{
    /// <summary>The named assistant yields its work spot (true) or takes it back.</summary>
    public static readonly Broadcast<bool, string> OnNozzlePermission = new();

    public string assistantName = "";
    public bool isWageDue;

    /// <summary>The seconds that one customer takes.</summary>
    public float servingTime;
}
