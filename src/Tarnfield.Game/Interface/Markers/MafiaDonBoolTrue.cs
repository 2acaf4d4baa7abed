namespace Tarnfield.Game;

/// <summary>Tells the game that a popup, or the computer, is open, so that nothing interrupts it.</summary>
public sealed class MafiaDonBoolTrue : Component
{
    public bool isComputerScreen;

    protected override void OnEnable() => Report(open: true);

    protected override void OnDisable() => Report(open: false);

    private void Report(bool open)
    {
        if (GameManager.Optional is not { } game) return;
        game.ReportPopUp(this, open);
        if (isComputerScreen) game.computerOpen = open;
    }
}
