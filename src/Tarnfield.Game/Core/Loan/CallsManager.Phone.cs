namespace Tarnfield.Game;

// The ringing booth and the call panel.
public sealed partial class CallsManager
{
    private static bool IsOnThePhone => UIManager.Instance.callBoothPanel.Shown;

    public void CallPicked()
    {
        Report(CallStatus.Picked);
        UIManager.Instance.callBoothPanel.Show();
        StopCalls();
        ReferenceManager.Instance.HideControllerUI();
        Prefs.SetFlag(callReceivedStr, true);
        Prefs.SetInt(callCountStr, 0);
        Run(TypeWriterText(scheduledCallNumber = StoredMessage));
    }

    /// <summary>Hanging up gives the controls back, so the icon waits while the pump or the till has taken them.</summary>
    public void CallPickedByIcon()
    {
        if (RemoteConfigManager.Optional is not { UseBooth: true } && UIManager.Instance.FPSControl.Shown) CallPicked();
    }

    public void CallEndPressed()
    {
        Prefs.SetFlag(ConstantsManager.notPickedAnyCall, true);
        AudioManager.Instance.ButtonClickPlay();
        isUncleCalling = false;
        UIManager.Instance.callBoothPanel.Hide();
        ReferenceManager.Instance.UnHideControllerUI();
        ChooseMessageAfterAnswer();
    }

    private void Ring()
    {
        Prefs.SetFlag(ConstantsManager.phoneRingOnce, true);
        InstructionsController.Instance.ShowPrioritizedInstrucion("Go to the booth and pick call. ", RingSeconds);
        SetRinging(true);
        call3DSource.Play();
        callPickObj.Require<GlowingMaterial_Setting>().Add_Glowing();
    }

    private void Silence()
    {
        if (callPickObj.Tag != Tags.CallBooth) return;
        InstructionsController.Instance.DisapperInstruction();
        SetRinging(false);
        call3DSource.Stop();
        callPickObj.Require<GlowingMaterial_Setting>().Remove_Glowing();
    }

    private void SetRinging(bool ringing)
    {
        isUncleCalling = ringing || IsOnThePhone;
        uncleCallText.Shown = UIManager.Instance.phoneIcon.Shown = ringing;
        callPickObj.Tag = ringing ? Tags.CallBooth : "Untagged";
    }

    private IEnumerable<Wait> TypeWriterText(CallMessage message)
    {
        string text = callStrings[(int)message].Replace("(amount)", LoanManager.Owed.ToText());
        callOKButton.Hide();
        AudioManager.Instance.TypingSoundPlay();
        for (int letters = 0; letters <= text.Length; letters++)
        {
            callText.Text = text[..letters];
            yield return Wait.Seconds(SecondsPerLetter);
        }

        AudioManager.Instance.TypingSoundStop();
        callOKButton.Show();
        if (message == CallMessage.PaidOff && LoanManager.IsRepaid) Prefs.SetFlag(ConstantsManager.finalCall, true);
    }
}
