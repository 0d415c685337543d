/// <summary>
/// The offline popup. It cannot be dismissed: it goes when the polling finds the host again. Retry shows the loading
/// overlay for a moment; the polling's next probe decides.
/// </summary>
public sealed class ReachabilityPopupView : ModalUiPopup, IModalDelegate
{
    public UiButton RetryButton = null!;

    private ReachabilityRetry? _retry;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _retry ??= new ReachabilityRetry(new AppLoadingOverlay(contexts.app));
    }

    public void AddListeners() => RetryButton.AddClickListener(_ => _retry?.Retry());

    public void RemoveListeners() => RetryButton.RemoveAllClickListeners();

    protected override void OnDestroy() => _retry?.OnDestroyed();
}
