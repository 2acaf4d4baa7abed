namespace Tarnfield.Game;

/// <summary>
/// Unlocks the loan button once the phone has rung, and marks it while the creditor is chasing a first payment. It has the last
/// word on the button in every tick, after the computer's own menus have set their tabs.
/// </summary>
public sealed class loanBtnEnable : Component
{
    private const int FirstReminderCall = 3;
    private const int LastReminderCall = 4;

    public SceneObject ExplinationMark = null!;

    protected override void OnLateFrame()
    {
        ((Button)Owner).Interactable = Prefs.GetFlag(ConstantsManager.phoneRingOnce) && !Prefs.GetFlag(ConstantsManager.shelfUnlock);
        if (Progress.GuideShown && Prefs.GetInt(CallsManager.callNumberStr) is FirstReminderCall or LastReminderCall)
        {
            ExplinationMark.Shown = !Prefs.GetFlag(ConstantsManager.someLoanPaid);
        }
    }
}
