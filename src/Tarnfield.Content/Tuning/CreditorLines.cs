namespace Tarnfield.Content;

/// <summary>What the uncle who lent the money says on the phone.</summary>
public static class CreditorLines
{
    /// <summary>In the order of the call messages: two reminders, thanks, paid off, warning, threat.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        "How's my favourite station keeper? Just a little reminder: you owe me $(amount). "
            + "Open Loan on the office computer and send what you can.",
        "Me again. I keep looking at my account, and it keeps looking back empty. "
            + "It's still $(amount), kid. Even ten dollars would do.",
        "There it is! I knew you were good for it. Only $(amount) to go. Keep it coming and we'll stay friends.",
        "Paid in full! I never doubted you. Well, hardly ever. The station is all yours now. Come to dinner on Sunday.",
        "My patience is running on fumes. $(amount), and not a cent of it lately. "
            + "Pay something today, or I stop asking nicely.",
        "That's it. You owe me $(amount) and I'm done talking. A friend of mine is dropping by to empty your till.",
    ];
}
