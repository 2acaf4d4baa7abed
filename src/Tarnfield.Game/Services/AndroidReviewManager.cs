namespace Tarnfield.Game;

/// <summary>The review prompt. Not built yet: no scene has one.</summary>
public sealed class AndroidReviewManager : Singleton<AndroidReviewManager>
{
    public void ReviewRequest() { }
}
