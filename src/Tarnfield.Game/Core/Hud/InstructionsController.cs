namespace Tarnfield.Game;

/// <summary>
/// The hint box: guide lines, who is waiting, and messages that hold the box for a while. It is handed its own widgets, so that
/// any scene with a hint box can have one without the station's HUD.
/// </summary>
public sealed class InstructionsController : Singleton<InstructionsController>
{
    /// <summary>The icon number that leaves the picture as it is.</summary>
    public const int KeepIcon = 9;

    private const float PopFrom = 0.85f;
    private const float PopSeconds = 0.3f;

    public SceneObject instructionBox = null!;
    public Label instText = null!;

    /// <summary>The one-customer icon, and the many-customers icon whose picture is one of <see cref="instructionIcon"/>.</summary>
    public SceneObject customerIcon = null!;
    public Picture customersIcon = null!;
    public Sprite[] instructionIcon = [];

    /// <summary>A message holds the box against waiting-customer hints.</summary>
    public bool prioritized;

    private bool checkSingle;
    private string previousString = "";
    private DelayedCall? hold;

    public void ShowTutorialInst(string text)
    {
        // Guides repeat their line every tick, which would keep the box small.
        if (!instructionBox.Shown || instText.Text != text) Pop();
        Show(text, single: false, group: false);
    }

    public void ShowInstructionCustomerWait(int iconIndex, string text, bool single)
    {
        Pop();
        if (prioritized) return;
        if (!single && iconIndex != KeepIcon) customersIcon.Sprite = instructionIcon[iconIndex];
        (previousString, checkSingle) = (text, single);
        Show(text, single, !single);
    }

    /// <summary>Holds the box for seconds of game time; then the last waiting-customer hint comes back.</summary>
    public void ShowPrioritizedInstrucion(string text, float waitTime)
    {
        prioritized = true;
        Show(text, single: false, group: false);
        hold?.Stop();
        hold = After(waitTime, EndHold);
    }

    public void DisapperInstruction() => instructionBox.Hide();

    /// <summary>Takes a guide line down once its step is done, unless a later line has already taken its place.</summary>
    public void Withdraw(string text)
    {
        if (instText.Text == text) DisapperInstruction();
    }

    private void Show(string text, bool single, bool group)
    {
        (customerIcon.Shown, customersIcon.Shown) = (single, group);
        instText.Text = text;
        instructionBox.Shown = text.Length > 0;
    }

    private void Pop()
    {
        Tween.StopAll(instructionBox);
        instructionBox.Scaled(PopFrom).TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }

    private void EndHold()
    {
        prioritized = false;
        Show(previousString, checkSingle, !checkSingle);
    }
}
