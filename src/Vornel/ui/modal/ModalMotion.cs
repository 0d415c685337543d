using Engine;

/// <summary>
/// What a popup's and a screen's motion share: one tween for each move the modal stack asks for, the view's and its
/// content's listeners on only from the end of a show or resume to the start of the next hide or suspend, and the
/// entity the view is linked to.
/// </summary>
public abstract class ModalMotion<TSelf> : Behaviour where TSelf : ModalMotion<TSelf>
{
    private IModalDelegate? _delegate;
    private bool _delegateLooked;

    public Sequence? ShowTween => (Sequence?)ShowSlot.Current;
    public Sequence? HideTween => (Sequence?)HideSlot.Current;
    public Sequence? SuspendTween => (Sequence?)SuspendSlot.Current;
    public Sequence? ResumeTween => (Sequence?)ResumeSlot.Current;

    public GameEntity? LinkedEntity => SceneObject.GetEntityLink().entity as GameEntity;

    protected TweenSlot ShowSlot { get; } = new();
    protected TweenSlot HideSlot { get; } = new();
    protected TweenSlot SuspendSlot { get; } = new();
    protected TweenSlot ResumeSlot { get; } = new();

    private IModalDelegate? Content
    {
        get
        {
            if (!_delegateLooked)
            {
                _delegate = SceneObject.GetComponent<IModalDelegate>();
                _delegateLooked = true;
            }
            return _delegate;
        }
    }

    public abstract void AddListeners();

    public abstract void RemoveListeners();

    protected override void OnDestroy() => KillTweens();

    protected Action Shown(Action<TSelf>? onComplete) => () =>
    {
        AddListeners();
        Content?.AddListeners();
        onComplete?.Invoke((TSelf)this);
    };

    protected void StopListening()
    {
        RemoveListeners();
        Content?.RemoveListeners();
    }

    // The slots let go of what this kills.
    protected void KillTweens() => Tween.Runner.KillAll(this);
}
