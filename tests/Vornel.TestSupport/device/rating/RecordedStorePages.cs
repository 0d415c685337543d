namespace Vornel.Tests.device.rating;

/// <summary>Puts a rating in place whose store pages are recorded, not opened in a browser; the app's comes back after.</summary>
public sealed class RecordedStorePages : IDisposable
{
    public const string StorePage = "market://details?id=com.example.game";

    public RecordedStorePages(IReviewManager review, ILoadingOverlay? overlay) =>
        AppRating.Rating = new AndroidRating(review, overlay, "com.example.game", Opened.Add);

    public List<string> Opened { get; } = [];

    public void Dispose() => AppRating.StaticReload();
}
