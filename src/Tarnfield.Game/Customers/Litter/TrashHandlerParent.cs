namespace Tarnfield.Game;

/// <summary>A fixed set of litter, its object's children, that appears piece by piece and is remembered in a file.</summary>
public sealed class TrashHandlerParent : Component
{
    private const float PieceSeconds = 70;

    public int parentID;

    private bool showCleanlinessAlert = true;
    private bool hasStarted;

    /// <summary>The share of its pieces that are not lying out.</summary>
    public float Cleanliness => 1 - (float)trashObjectsList.Count(piece => piece.Shown) / trashObjectsList.Count;

    public string FileName => "Trash Objects Data" + parentID;

    private IReadOnlyList<SceneObject> trashObjectsList => Owner.Children;

    public void Remove(SceneObject piece)
    {
        piece.Hide();
        UpdateObjectStatus();
    }

    protected override void OnStart()
    {
        string writtenKey = "trash" + parentID;
        if (Prefs.GetFlag(writtenKey)) ReadFile();
        else WriteFile();
        Prefs.SetFlag(writtenKey, true);
        hasStarted = true;

        UpdateObjectStatus();
        Run(Gather());
    }

    protected override void OnDestroy()
    {
        // Before its start the pieces don't show the saved state yet.
        if (hasStarted) WriteFile();
    }

    private IEnumerable<Wait> Gather()
    {
        while (true)
        {
            yield return Wait.Seconds(PieceSeconds);
            trashObjectsList.FirstOrDefault(piece => !piece.Shown)?.Show();
            UpdateObjectStatus();
        }
    }

    private void UpdateObjectStatus()
    {
        bool dirty = Cleanliness < TrashCollectorManager.DirtyBelow;
        if (dirty && showCleanlinessAlert) TrashCollectorManager.Instance.AlertUntidy();
        showCleanlinessAlert = !dirty;
        TrashCollectorManager.Instance.RefreshCleanliness();
    }

    /// <summary>Pieces that the file has no record for stay as the scene placed them.</summary>
    private void ReadFile()
    {
        foreach ((SceneObject piece, TrashObjectStatusClass saved) in
            trashObjectsList.Zip(FileHandler.ReadListFromJSON<TrashObjectStatusClass>(FileName)))
        {
            piece.Shown = saved.status;
        }
    }

    private void WriteFile() => FileHandler.SaveToJSON(trashObjectsList.Select(piece =>
        new TrashObjectStatusClass { status = piece.Shown }), FileName);

    /// <summary>Whether one piece lies out.</summary>
    public sealed class TrashObjectStatusClass
    {
        public bool status = true;
    }
}
