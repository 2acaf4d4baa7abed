namespace Tarnfield.Game;

/// <summary>Fills the level panel each time it is shown. The panel holds the game, so it animates in real time.</summary>
public sealed class LevelUpCanvasSetting : Component
{
    private const int ReputationPerCustomer = 10;
    private const float FaceStartScale = 3;
    private const float FacePopSeconds = 0.5f;

    /// <summary>The fills at which the faces appear.</summary>
    public static readonly IReadOnlyList<float> FaceMarks = [0, 0.4f, 0.7f];

    /// <summary>A tutorial's copy of the panel shows only the bar.</summary>
    public bool useForTut;

    public Label levelUpnO = null!;
    public Label NextLevelGoal = null!;
    public Picture progressBar = null!;
    public int levelsPerFill = 3;

    /// <summary>The seconds that the bar takes.</summary>
    public float barSpeed = 0.5f;

    public SceneObject[] emojis = [];

    public void FillProgressBar()
    {
        foreach (SceneObject face in emojis) face.Scaled(0);

        int facesShown = 0;
        float target = (Progress.Level % levelsPerFill + 1f) / levelsPerFill;
        progressBar.Fill = 0;
        progressBar.TweenValue(0, target, barSpeed, fill =>
        {
            progressBar.Fill = fill;
            while (facesShown < emojis.Length && fill > FaceMarks[facesShown])
            {
                emojis[facesShown++].Scaled(FaceStartScale).TweenScale(1, FacePopSeconds).Eased(Ease.OutBack).InRealTime();
            }
        }).Eased(Ease.OutQuad).InRealTime();
    }

    protected override void OnEnable()
    {
        if (!useForTut)
        {
            GameManager hub = GameManager.Instance;
            hub.LevelDetailsUpdate();
            levelUpnO.Text = $"{Progress.Level + 1}";
            NextLevelGoal.Text = $"Serve at least {hub.rpsTOAchieve / ReputationPerCustomer} customers to reach next level.";
            AudioManager.Instance.LevelUpSoundPlay();
        }

        FillProgressBar();
    }
}
