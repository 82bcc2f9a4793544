/*
 * Hands out a fixed ticket and only logs the launch; both tasks are complete when returned.
 */
namespace Haversack.Game.Services;

public sealed class LocalStoreReview : IStoreReviewSdk
{
    public Task<string?> RequestReviewFlow() => Task.FromResult<string?>("local");

    public Task LaunchReviewFlow(string ticket)
    {
        Log.Info("[Review] The store would ask for a review now");
        return Task.CompletedTask;
    }
}
