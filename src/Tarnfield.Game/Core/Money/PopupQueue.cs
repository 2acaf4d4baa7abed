namespace Tarnfield.Game;

/// <summary>Amounts that wait their turn in one popup.</summary>
public sealed class PopupQueue(Component runner, float secondsApart, Action<float> show, bool newestFirst = false)
{
    private readonly List<float> waiting = [];
    private Routine? showing;

    public void Add(float amount) => waiting.Add(amount);

    /// <summary>Starts working through the amounts, unless it is already doing so.</summary>
    public void Show()
    {
        if (showing is not { IsRunning: true }) showing = runner.Run(ShowEach());
    }

    public void Show(float amount)
    {
        Add(amount);
        Show();
    }

    private IEnumerable<Wait> ShowEach()
    {
        while (waiting.Count > 0)
        {
            int next = newestFirst ? waiting.Count - 1 : 0;
            float amount = waiting[next];
            waiting.RemoveAt(next);
            show(amount);
            yield return Wait.Seconds(secondsApart);
        }
    }
}
