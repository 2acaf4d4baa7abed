namespace Tarnfield.Game;

/// <summary>
/// A loading screen of fixed length, with a spinner and growing dots. Its text carries on from one showing to the next. It
/// counts real time, since whatever holds game time still may be waiting behind it.
/// </summary>
public sealed class LoadingManagerPanel : Component
{
    private const int DotsPerRound = 3;

    public Label loadingTxt = null!;
    public SceneObject loadingImg = null!;
    public string loadingText = "LOADING";
    public char animChar = '.';
    public float loadingTime = 2;
    public float dotsTime = 0.2f;

    private int animCharCount = DotsPerRound;
    private Tween? rotationTweener;

    protected override void OnEnable()
    {
        AudioManager.Instance.ComputerLoadingPlay();
        Run(LoadingDotsAnimation());
        Run(LoadingBarAnimation());
    }

    protected override void OnDisable()
    {
        rotationTweener?.Stop();
        loadingImg.LocalRotation = Quaternion.Identity;
    }

    private IEnumerable<Wait> LoadingDotsAnimation()
    {
        while (true)
        {
            if (--animCharCount > 0)
            {
                loadingText += animChar;
                loadingTxt.Text = loadingText + animChar;
            }
            else
            {
                animCharCount = DotsPerRound;
                loadingTxt.Text = loadingText = "Please wait";
            }

            yield return Wait.RealSeconds(dotsTime);
        }
    }

    private IEnumerable<Wait> LoadingBarAnimation()
    {
        rotationTweener = loadingImg.TweenValue(0, -360, 1, angle => loadingImg.LocalRotation = Turn.Euler(0, 0, angle))
            .Looping().InRealTime();
        yield return Wait.RealSeconds(loadingTime);
        Owner.Hide();
    }
}
