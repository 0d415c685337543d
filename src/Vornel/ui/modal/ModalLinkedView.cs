/// <summary>
/// The base of every screen and popup view: the modal stack's transitions call its four animations, which by
/// default only switch the object on or off. A destroyed modal disappears once its hide has finished.
/// </summary>
public class ModalLinkedView : LinkedView, ITopModalListener, ITopModalRemovedListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddTopModalListener(this);
        entity.AddTopModalRemovedListener(this);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        var isPooled = entity.isPooled;
        Hide(_ => Cleanup(isPooled));
    }

    public virtual void OnTopModal(GameEntity entity) => Run(ModalViewTransition.OnTopModal(entity));

    public virtual void OnTopModalRemoved(GameEntity entity) => Run(ModalViewTransition.OnTopModalRemoved(entity));

    public virtual void Show(Action<ModalLinkedView>? onComplete = null) => SetShown(true, onComplete);

    public virtual void Resume(Action<ModalLinkedView>? onComplete = null) => SetShown(true, onComplete);

    public virtual void Hide(Action<ModalLinkedView>? onComplete = null) => SetShown(false, onComplete);

    public virtual void Suspend(Action<ModalLinkedView>? onComplete = null) => SetShown(false, onComplete);

    /// <summary>The App list of back-key actions; only its last entry runs.</summary>
    protected List<Action>? GoBackActions => _contexts?.app.goBackActionsEntity?.goBackActions.Value;

    private void SetShown(bool shown, Action<ModalLinkedView>? onComplete)
    {
        SceneObject.SetActive(shown);
        onComplete?.Invoke(this);
    }

    private void Run(ModalViewCall call)
    {
        switch (call)
        {
            case ModalViewCall.Show: Show(); break;
            case ModalViewCall.Resume: Resume(); break;
            case ModalViewCall.Hide: Hide(); break;
            case ModalViewCall.Suspend: Suspend(); break;
        }
    }
}
