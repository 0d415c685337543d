/// <summary>
/// A modal popup opened with a completion source, which its requester awaits: completed with true once the popup
/// closes, or, where closing is not the answer, only when the popup says so.
/// </summary>
public abstract class CompletingModalPopup : ModalUiPopup
{
    TaskCompletionSource<bool>? _completion;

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

    protected void Complete()
    {
        _completion?.TrySetResult(true);
        _completion = null;
    }

    protected void Close()
    {
        if (_linkedEntity is { isEnabled: true } entity) entity.isDestroyed = true;
    }
}
