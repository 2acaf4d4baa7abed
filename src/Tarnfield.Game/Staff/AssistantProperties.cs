/*
 * Only holds the widgets of one card and has no logic of its own; AssistantUIPanel writes the wage
 * label when its panel opens.
 */
namespace Tarnfield.Game;

/// <summary>An assistant's card on the computer's hiring page.</summary>
public sealed class AssistantProperties : Component
{
    public Label assistantTitle = null!;
    public Picture assistantImg = null!;
    public Label levelTxt = null!, wageTxt = null!, serveTxt = null!, upgradePriceTxt = null!, assistantPriceTxt = null!;
    public SceneObject upgradePanel = null!, hirePanel = null!, lockedPanel = null!, upgradedPanel = null!;
    public Button hiringBtn = null!, upgradeBtn = null!;
}
