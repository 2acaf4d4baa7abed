namespace Tarnfield.Game;

/// <summary>
/// Pays and takes the race scene's gold through its owner, and flies each change from the middle of the screen to the gold
/// counter, which is bound to the owner.
/// </summary>
public sealed class RacePurse : Singleton<RacePurse>
{
    private const float ReadingPause = 0.6f, FlightSeconds = 0.7f;

    public Widget flyIn = null!;
    public Label amountText = null!;
    public SceneObject start = null!, goldCounter = null!;
    public SoundSource chime = null!;

    public void UpdateRacingGOLD(int number)
    {
        GoldStore.Add(number);
        amountText.Text = number > 0 ? $"+{number}" : $"{number}";
        Tween.StopAll(flyIn);
        flyIn.Position = start.Position;
        flyIn.Show();
        if (number > 0) chime.Play();
        flyIn.TweenMove(goldCounter.Position, FlightSeconds).Delayed(ReadingPause).Eased(Ease.InOutQuad).Then(flyIn.Hide);
    }
}
