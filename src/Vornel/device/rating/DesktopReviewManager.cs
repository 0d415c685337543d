/// <summary>
/// The store's in-app review as the desktop offers it: the rating prompt, over the loading overlay that stands while
/// a review runs. Like the store, it tells only that the prompt was shown, not whether the player rated.
/// </summary>
public sealed class DesktopReviewManager(Contexts contexts) : IReviewManager
{
    /// <summary>Answers a frame later, as a store does; by then the overlay stands, so the prompt opens above it.</summary>
    public async Task<bool> RequestReviewFlow()
    {
        await AsyncExtensions.WaitForFrame(1);
        return contexts.game.appUnsafeForegroundCanvasEntity is not null;
    }

    /// <summary>Shows the prompt and ends when the player has closed it.</summary>
    public async Task<bool> LaunchReviewFlow()
    {
        if (contexts.game.appUnsafeForegroundCanvasEntity?.view.Value is not { } canvas)
            return false;
        var closed = new TaskCompletionSource<bool>();
        contexts.game.CreateAsyncModalCanvasView(RatingPromptTemplate.Name, canvas, ModalCategory.ModalPopup, false, closed);
        return await closed.Task;
    }
}
