namespace Tarnfield.Game;

/// <summary>What the creditor has to say. The numbers are stored, and index <see cref="CallsManager.callStrings"/>.</summary>
public enum CallMessage { Reminder, SecondReminder, Thanks, PaidOff, Warning, Threat }
