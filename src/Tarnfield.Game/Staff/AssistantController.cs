namespace Tarnfield.Game;

/// <summary>What all hired assistants have in common. No scene has one yet.</summary>
public sealed class AssistantController : Component
{
    /// <summary>The seconds that one customer takes.</summary>
    public float servingTime;
}
