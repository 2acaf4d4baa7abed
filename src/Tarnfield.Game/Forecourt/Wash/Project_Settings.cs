namespace Tarnfield.Game;

/// <summary>
/// A wash project: its sub-task levels are washed together; a mark ticks for each sub-task in the order they are finished,
/// Mark complete is offered from nine tenths over all their parts, and at all clean the water stops once.
/// </summary>
public sealed class Project_Settings : Component
{
    private const float CountEvery = 0.5f, FirstAfter = 1.5f;

    public readonly List<Level_Settings> AllSubTasks = [];
    private readonly HashSet<Level_Settings> ticked = [];
    public float GrandFillPercent, GrandFillRatio;
    public bool isProjectCompletedSuccessfully;

    private GameManager1 hub = null!;
    private bool calledOnce;

    public IEnumerable<CleaningProcess> Allparts => AllSubTasks.SelectMany(task => task.Allparts);

    public void CalculateGrandFilledPixelCount()
    {
        if (isProjectCompletedSuccessfully) return;
        (bool any, float ratio) = Level_Settings.Progress.Mean(Allparts);
        if (!any) return;
        if (GrandFillRatio < 1) GrandFillRatio = ratio;
        GrandFillPercent = Level_Settings.Percent(GrandFillRatio);
        hub.markCompleted.Shown = GrandFillPercent is >= Level_Settings.OfferFrom and < 100;
        if (GrandFillPercent < 100 || calledOnce) return;
        (calledOnce, isProjectCompletedSuccessfully) = (true, true);
        hub.ThrowWater = false;
        hub.FireButtonGlow.Hide();
    }

    /// <summary>Ticks the next mark for each sub-task that has been finished since the last look, in the order of finishing.</summary>
    public void CalculateSubTaskProgress()
    {
        foreach (Level_Settings task in AllSubTasks.Where(task => task.isLevelCompletedSuccessfully && !ticked.Contains(task)).ToList())
        {
            ticked.Add(task);
            if (hub.UiTaskProgression < hub.TaskCountUI.Length) hub.TaskCountUI[hub.UiTaskProgression].Children[0].Show();
            hub.UiTaskProgression++;
        }
    }

    public void MarkComplete()
    {
        foreach (Level_Settings task in AllSubTasks) task.MarkComplete();
    }

    protected override void OnCreate()
    {
        hub = GameManager1.Instance;
        foreach (SceneObject child in Owner.Children)
        {
            if (child.Get<Level_Settings>() is not { } task) continue;
            task.isSubProject = true;
            AllSubTasks.Add(task);
        }

        hub.TasksToPerform = AllSubTasks.Count;
        for (int i = 0; i < hub.TaskCountUI.Length; i++) hub.TaskCountUI[i].Shown = i < AllSubTasks.Count;
    }

    protected override void OnStart()
    {
        Every(CountEvery, CalculateSubTaskProgress, FirstAfter);
        Every(CountEvery, CalculateGrandFilledPixelCount, FirstAfter);
    }
}
