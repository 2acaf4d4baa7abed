namespace Tarnfield.Game;

/// <summary>The bubble over an assistant's head: what it does or waits for, and how far a serving has come.</summary>
public sealed class AssistantUI : Component
{
    public Picture progressBar = null!;
    public Picture barBG = null!;
    public Color alertColor = new(1, 0, 0, 1), neutralColor = new(1, 1, 1, 1);
    public SceneObject alertIcon = null!;
    public Label statusText = null!;

    private Tween? progreeTweener;

    public void ShowAlert(bool on)
    {
        barBG.Color = on ? alertColor : neutralColor;
        alertIcon.Shown = on;
    }

    public void UpdateStatusText(string text) => statusText.Text = text;

    /// <summary>Fills the bar over one serving, and empties it when the serving is done.</summary>
    public void StartTimer(float maxTime)
    {
        progreeTweener?.Stop();
        progressBar.Fill = 0;
        progreeTweener = progressBar.TweenValue(0, 1, maxTime, fill => progressBar.Fill = fill).Then(() => progressBar.Fill = 0);
    }
}
