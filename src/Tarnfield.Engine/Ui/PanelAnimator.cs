namespace Tarnfield.Engine;

/// <summary>Pops its widget in whenever it is shown, and out on request. It runs in real time, so it works while the game is paused.</summary>
public sealed class PanelAnimator : Component
{
    private const float IntroSeconds = 0.28f;
    private const float OutroSeconds = 0.14f;
    private const float SmallestZoom = 0.8f;
    private const float FadeShareOfIntro = 0.4f;

    private Tween? playing;

    /// <summary>The part that grows, when the rest, such as a backdrop, should only fade.</summary>
    public Widget? Body { get; set; }

    private Widget Panel => (Widget)Owner;

    /// <summary>Plays the way in again, calling off a way out.</summary>
    public void PlayIntro()
    {
        Panel.IsLeaving = false;
        Play(IntroSeconds, t => Pose(Maths.Clamp01(t / FadeShareOfIntro), Ease.OutBack.At(t)));
    }

    /// <summary>Plays the way out and then calls back; with no callback it hides the widget. Meanwhile its controls don't answer.</summary>
    public void PlayOutro(Action? then = null)
    {
        then ??= Owner.Hide;
        if (!IsLive)
        {
            then();
            return;
        }

        if (Panel.IsLeaving && playing is { IsRunning: true })
        {
            playing.Then(then);
            return;
        }

        Panel.IsLeaving = true;
        Play(OutroSeconds, t => Pose(1 - t, 1 - Ease.InQuad.At(t))).Then(Rest).Then(then);
    }

    /// <inheritdoc />
    protected override void OnEnable() => PlayIntro();

    private Tween Play(float seconds, Action<float> pose)
    {
        playing?.Stop();
        pose(0);
        return playing = new Tween(Owner, seconds, pose).InRealTime();
    }

    private void Pose(float opacity, float growth)
    {
        Panel.Opacity = opacity;
        (Body ?? Panel).Zoom = float.Lerp(SmallestZoom, 1, growth);
    }

    private void Rest()
    {
        Panel.IsLeaving = false;
        Pose(1, 1);
    }
}
