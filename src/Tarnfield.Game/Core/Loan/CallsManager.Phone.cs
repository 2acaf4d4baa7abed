/*
 * Sounds the booth's ring and runs the call panel. Ring starts the signals and Silence ends them;
 * CallPicked answers, cancels the pending calls and types out the stored message, and
 * CallEndPressed closes the panel and picks the next message. The booth's tag records whether it
 * is ringing: SetRinging writes it and Silence reads it.
 */
namespace Tarnfield.Game;

// The ringing booth and the call panel.
public sealed partial class CallsManager
{
    private bool IsOnThePhone => hud.callBoothPanel.Shown;

    public void CallPicked()
    {
        // The report reads the stored ring count, so it must come before the count is set to 0
        // below.
        Report(CallStatus.Picked);
        // Shown before StopCalls, because SetRinging(false) keeps isUncleCalling true only if the
        // panel is already open.
        hud.callBoothPanel.Show();
        StopCalls();
        references.HideControllerUI();
        Prefs.SetFlag(callReceivedStr, true);
        Prefs.SetInt(callCountStr, 0);
        Run(TypeWriterText(scheduledCallNumber = StoredMessage));
    }

    /// <summary>Hanging up gives the controls back, so the icon waits while the pump or the till has taken them.</summary>
    public void CallPickedByIcon()
    {
        if (RemoteConfigManager.Optional is not { UseBooth: true } && hud.FPSControl.Shown) CallPicked();
    }

    public void CallEndPressed()
    {
        Prefs.SetFlag(ConstantsManager.notPickedAnyCall, true);
        sounds.ButtonClickPlay();
        isUncleCalling = false;
        hud.callBoothPanel.Hide();
        references.UnHideControllerUI();
        ChooseMessageAfterAnswer();
    }

    private void Ring()
    {
        Prefs.SetFlag(ConstantsManager.phoneRingOnce, true);
        hints.ShowPrioritizedInstrucion("Go to the booth and pick call. ", RingSeconds);
        SetRinging(true);
        call3DSource.Play();
        callPickObj.Require<GlowingMaterial_Setting>().Add_Glowing();
    }

    private void Silence()
    {
        // Without this check, calling off a silent phone would hide a hint that has nothing to do
        // with the call.
        if (callPickObj.Tag != Tags.CallBooth) return;
        hints.DisapperInstruction();
        SetRinging(false);
        call3DSource.Stop();
        callPickObj.Require<GlowingMaterial_Setting>().Remove_Glowing();
    }

    private void SetRinging(bool ringing)
    {
        isUncleCalling = ringing || IsOnThePhone;
        uncleCallText.Shown = hud.phoneIcon.Shown = ringing;
        callPickObj.Tag = ringing ? Tags.CallBooth : "Untagged";
    }

    private IEnumerable<Wait> TypeWriterText(CallMessage message)
    {
        string text = callStrings[(int)message].Replace("(amount)", LoanManager.Owed.ToText());
        callOKButton.Hide();
        sounds.TypingSoundPlay();
        // Runs one step past the last index so that the full text appears: three letters take four
        // steps, from 0 to 3.
        for (int letters = 0; letters <= text.Length; letters++)
        {
            callText.Text = text[..letters];
            yield return Wait.Seconds(SecondsPerLetter);
        }

        sounds.TypingSoundStop();
        callOKButton.Show();
        // With the debt repaid, this flag makes OnDayChangedCallCheck schedule no more calls.
        if (message == CallMessage.PaidOff && LoanManager.IsRepaid) Prefs.SetFlag(ConstantsManager.finalCall, true);
    }
}
