/*
 * Rebuilds the points where shoppers browse from the bought shelves, and closes up the counter
 * queue when a customer leaves it.
 */
namespace Tarnfield.Game;

public sealed partial class StoreManager
{
    public void UnlockPoints()
    {
        waitingPoints.Clear();
        waitingPoints.AddRange(pointsShelfWise.Where(entry => entry.shelf.IsBought()).SelectMany(entry => entry.Points));
        if (waitingPoints.Count == 0) waitingPoints.AddRange(pointsShelfWise[0].Points);
    }

    public void CustomerLeft(SceneObject customer)
    {
        customerQueue.Remove(customer);
        // Walks a copy, so the loop survives a change to the queue while a shopper moves up.
        foreach (SceneObject waiting in customerQueue.ToArray())
        {
            if (waiting.IsAlive()) waiting.Require<NPCBehaviour>().MoveInQueueForward();
        }

        if (customerQueue.Count > 0 || Prefs.GetFlag(FootstepsShown)) return;
        guide.ComputerToPumpFootsteps?.Show();
        Prefs.SetFlag(FootstepsShown, true);
    }
}
