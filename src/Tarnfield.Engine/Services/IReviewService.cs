namespace Tarnfield.Engine;

/// <summary>The port to the platform's request for a rating.</summary>
public interface IReviewService
{
    /// <summary>Asks for the review dialogue; the answer says whether the request could be made. Whether it shows is the platform's choice.</summary>
    void Request(Action<bool> answer);
}
