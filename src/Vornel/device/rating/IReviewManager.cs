/// <summary>The store's in-app review: a flow is requested, then launched; each step answers whether it worked.</summary>
public interface IReviewManager
{
    Task<bool> RequestReviewFlow();

    Task<bool> LaunchReviewFlow();
}

/// <summary>A device without the store's review: every request is refused.</summary>
public sealed class NoReviewManager : IReviewManager
{
    public Task<bool> RequestReviewFlow() => Task.FromResult(false);

    public Task<bool> LaunchReviewFlow() => Task.FromResult(false);
}
