namespace Tarnfield.Game;

/// <summary>The hint box: guide lines, who is waiting, and messages that hold the box for a while.</summary>
public sealed class InstructionsController : Singleton<InstructionsController>
{
    /// <summary>The icon number that leaves the picture as it is.</summary>
    public const int KeepIcon = 9;

    private const float PopFrom = 0.85f;
    private const float PopSeconds = 0.3f;

    /// <summary>A message holds the box against waiting-customer hints.</summary>
    public bool prioritized;

    private bool checkSingle;
    private string previousString = "";
    private DelayedCall? hold;

    private static UIManager Hud => UIManager.Instance;

    public void ShowTutorialInst(string text)
    {
        // Guides repeat their line every tick, which would keep the box small.
        if (!Hud.instructionBox.Shown || Hud.instructionText.Text != text) Pop();
        Show(text, single: false, group: false);
    }

    public void ShowInstructionCustomerWait(int iconIndex, string text, bool single)
    {
        Pop();
        if (prioritized) return;
        if (!single && iconIndex != KeepIcon) Hud.customersIcon.Sprite = Hud.instructionIcon[iconIndex];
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

    public void DisapperInstruction() => Hud.instructionBox.Hide();

    /// <summary>Takes a guide line down once its step is done, unless a later line has already taken its place.</summary>
    public void Withdraw(string text)
    {
        if (Hud.instructionText.Text == text) DisapperInstruction();
    }

    private static void Show(string text, bool single, bool group)
    {
        (Hud.customerIcon.Shown, Hud.customersIcon.Shown) = (single, group);
        Hud.instructionText.Text = text;
        Hud.instructionBox.Shown = text.Length > 0;
    }

    private static void Pop()
    {
        Tween.StopAll(Hud.instructionBox);
        Hud.instructionBox.Scaled(PopFrom).TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }

    private void EndHold()
    {
        prioritized = false;
        Show(previousString, checkSingle, !checkSingle);
    }
}
