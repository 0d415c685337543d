/// <summary>
/// A modal popup opened with a completion source, which its requester awaits: completed with true once the popup
/// closes, or, where closing is not the answer, only when the popup says so and with the answer it gives.
/// </summary>
public abstract class CompletingModalPopup : ModalUiPopup
{
    private TaskCompletionSource<bool>? _completion;

    protected virtual bool CompletesWhenClosed => true;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _completion = entity.hasAsyncCanvasView ? entity.asyncCanvasView.Value : null;
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        if (CompletesWhenClosed) Complete();
    }

    /// <summary>
    /// The requester resumes after this frame's systems, never inside the event pass that closed the popup: an
    /// entity it destroys there would be cleaned up before its own Destroyed listeners ever heard of it.
    /// </summary>
    protected void Complete(bool answer = true)
    {
        if (_completion is not { } completion)
            return;
        _completion = null;
        if (SynchronizationContext.Current is { } mainThread)
            mainThread.Post(_ => completion.TrySetResult(answer), null);
        else
            completion.TrySetResult(answer);
    }

    protected void Close()
    {
        if (_linkedEntity is { IsEnabled: true } entity) entity.isDestroyed = true;
    }
}
