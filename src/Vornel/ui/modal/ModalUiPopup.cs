/// <summary>A modal view that moves as a popup: shown and resumed by growing in, hidden and suspended by fading out.</summary>
public class ModalUiPopup : ModalLinkedView
{
    private UiPopup? _popup;

    public UiPopup UiPopup => _popup ??= SceneObject.GetComponent<UiPopup>()
        ?? throw new InvalidOperationException($"The popup \"{name}\" has no UiPopup.");

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show();
        UiPopup.Show(_ => onComplete?.Invoke(this));
    }

    public override void Resume(Action<ModalLinkedView>? onComplete = null)
    {
        base.Resume();
        UiPopup.Resume(_ => onComplete?.Invoke(this));
    }

    public override void Hide(Action<ModalLinkedView>? onComplete = null) => UiPopup.Hide(_ => base.Hide(onComplete));

    public override void Suspend(Action<ModalLinkedView>? onComplete = null) => UiPopup.Suspend(_ => base.Suspend(onComplete));
}
