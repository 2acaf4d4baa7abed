namespace Tarnfield.Game;

/// <summary>An assistant's wage and upgrade panel. Not built yet: no scene has one.</summary>
public sealed class AssistantUIPanel : Component
{
    public void OpenPanel(int index, bool wageOut) { }
}
