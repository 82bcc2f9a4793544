namespace Haversack.Game.Services;

public interface IStoreReviewSdk
{
    /// <summary>Yields the ticket for one review, or null if the store refuses.</summary>
    Task<string?> RequestReviewFlow();

    Task LaunchReviewFlow(string ticket);
}
