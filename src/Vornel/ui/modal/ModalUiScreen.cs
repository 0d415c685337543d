/// <summary>A modal view that moves as a screen, and follows the swipe-back drag.</summary>
public class ModalUiScreen : ModalLinkedView
{
    private UiScreen? _screen;

    public UiScreen UiScreen => _screen ??= SceneObject.GetComponent<UiScreen>()
        ?? throw new InvalidOperationException($"The screen \"{name}\" has no UiScreen.");

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        // Switches the object on before the motion starts. The callback is not passed on here, or
        // it would run at once and then again when the screen has finished.
        base.Show();
        UiScreen.Show(_ => onComplete?.Invoke(this));
    }

    public override void Resume(Action<ModalLinkedView>? onComplete = null)
    {
        base.Resume();
        UiScreen.Resume(_ => onComplete?.Invoke(this));
    }

    /// <summary>
    /// The base call, which switches the object off, waits for the screen's completion, so the
    /// motion can be seen; onComplete comes after both.
    /// </summary>
    public override void Hide(Action<ModalLinkedView>? onComplete = null) => UiScreen.Hide(_ => base.Hide(onComplete));

    public override void Suspend(Action<ModalLinkedView>? onComplete = null) => UiScreen.Suspend(_ => base.Suspend(onComplete));

    public void Drag(float drag)
    {
        // Ignored without a linked entity or before the stack has given it a state.
        if (LinkedEntity is { hasModalState: true } entity) UiScreen.Drag(drag, entity.modalState.Value);
    }
}
