namespace Tarnfield.Game;

public sealed partial class StoreManager
{
    private const string FootstepsShown = "ShowFoot";

    public List<PointsShelfWise> pointsShelfWise = [];

    /// <summary>Where shoppers browse: in front of the shelves that are bought.</summary>
    public readonly List<SceneObject> waitingPoints = [];
    public int currentWaitingPointNo;

    public readonly List<SceneObject> customerQueue = [];

    /// <summary>Where each member of the queue stands; the first is at the counter.</summary>
    public List<SceneObject> places = [];

    /// <summary>Where each item of an order is laid on the counter.</summary>
    public List<SceneObject> itemPlacesTransform = [];
    public float ordersPlaced;

    public void UnlockPoints()
    {
        waitingPoints.Clear();
        waitingPoints.AddRange(pointsShelfWise.Where(entry => entry.shelf.IsBought()).SelectMany(entry => entry.Points));
        if (waitingPoints.Count == 0) waitingPoints.AddRange(pointsShelfWise[0].Points);
    }

    public void CustomerLeft(SceneObject customer)
    {
        customerQueue.Remove(customer);
        foreach (SceneObject waiting in customerQueue.ToArray())
        {
            if (waiting.IsAlive()) waiting.Require<NPCBehaviour>().MoveInQueueForward();
        }

        if (customerQueue.Count > 0 || Prefs.GetFlag(FootstepsShown)) return;
        guide.ComputerToPumpFootsteps?.Show();
        Prefs.SetFlag(FootstepsShown, true);
    }
}
