namespace Tarnfield.Game;

/// <summary>Asks the platform for a rating. Whether anything shows is the platform's choice; the desktop shows and sends nothing.</summary>
public sealed class AndroidReviewManager : Singleton<AndroidReviewManager>
{
    private IReviewService reviews = null!;

    protected override void OnCreate() => reviews = World.Current.Service<IReviewService>();

    public void ReviewRequest()
    {
        Log.Info("Review Manager");
        reviews.Request(made =>
        {
            if (!made) Log.Info("Error");
        });
    }
}
