/*
 * Runs the count as one routine that swaps the label's text between scale tweens and calls back
 * into the race on the way, the first action about 2.5 s in and the second about 3.5 s.
 */
namespace Tarnfield.Game;

/// <summary>Counts a race in: "3", "2", "1", "Go", each popping up with its sound.</summary>
public sealed class RaceStartCounting : Component
{
    private const float PopSeconds = 0.4f;

    public Label countingTxt = null!;
    public RaceSounds sounds = null!;

    private Routine? countingRoutine;

    /// <summary>Starts the count: the first action at "1", the second at "Go".</summary>
    public void StartCountingRoutine(Action OnCountThree, Action OnCountEnd) => countingRoutine = Run(Count(OnCountThree, OnCountEnd));

    public void StopCountingRoutine()
    {
        countingRoutine?.Stop();
        countingRoutine = null;
    }

    private IEnumerable<Wait> Count(Action onOne, Action onGo)
    {
        countingTxt.Show();
        countingTxt.Text = "3";
        countingTxt.LocalScale = Vector3.Zero;
        countingTxt.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        sounds.Play(sounds.three);
        yield return Wait.Seconds(1.5f);

        foreach ((string text, SoundClip clip, Action? then) in new (string, SoundClip, Action?)[]
                 {
                     ("2", sounds.two, null), ("1", sounds.one, onOne), ("Go", sounds.go, onGo),
                 })
        {
            // Runs as the previous text starts to shrink, so the action comes about 0.4 s before
            // its own word and sound.
            then?.Invoke();
            // The text changes at scale zero, out of sight; shrinking and growing take 2 × 0.4 =
            // 0.8 s, which must stay within the 1 s wait below or the next shrink would overlap.
            countingTxt.TweenScale(0, PopSeconds).Then(() =>
            {
                countingTxt.Text = text;
                countingTxt.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
                sounds.Play(clip);
            });
            yield return Wait.Seconds(1);
        }

        countingTxt.TweenScale(0, PopSeconds).Then(countingTxt.Hide);
        countingRoutine = null;
    }
}
