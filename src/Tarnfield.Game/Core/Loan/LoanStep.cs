namespace Tarnfield.Game;

/// <summary>A button of the loan screen, and the shade that lies over it while the cash doesn't reach its amount.</summary>
public sealed record LoanStep(float Amount, Button Button, SceneObject Unaffordable);
