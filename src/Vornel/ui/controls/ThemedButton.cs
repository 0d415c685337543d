using Engine;

/// <summary>
/// The press, release and click rules every themed button shares. It responds only while interactable, listened
/// to and enabled in hierarchy: then a press shows the pressed look and sounds, and a release over it clicks. A
/// press released elsewhere restores the look only.
/// </summary>
public abstract class ThemedButton<TListener> : ThemedControl, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    where TListener : Delegate
{
    public bool IsInteractable = true;

    private TListener? _clicked;

    public bool HasClickListeners => _clicked != null;

    public bool Responds => IsInteractable && _clicked != null && UiElement.IsEnabledInHierarchy;

    /// <summary>Whether a click lands; a button that must answer even while disabled says so here.</summary>
    protected virtual bool TakesClicks => Responds;

    /// <summary>Made at every press that responds, whether themeable or not.</summary>
    protected abstract AudioClip? PressSound { get; }

    /// <summary>Not 0: the press sound plays again at this pitch when the click lands.</summary>
    protected abstract float ClickPitch { get; }

    public void AddClickListener(TListener listener) => _clicked = (TListener?)Delegate.Combine(_clicked, listener);

    public void RemoveClickListener(TListener listener) => _clicked = (TListener?)Delegate.Remove(_clicked, listener);

    public void RemoveAllClickListeners() => _clicked = null;

    /// <summary>The click without the pointer checks.</summary>
    public void InvokeButtonClick()
    {
        if (_clicked is { } listeners) Invoke(listeners);
    }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;
        if (UiElement.IsEnabledInHierarchy) UpdateButtonUp();
        else UpdateButtonDisabled();
    }

    protected abstract void Invoke(TListener listeners);

    protected abstract void UpdateButtonUp();

    protected abstract void UpdateButtonDown();

    protected abstract void UpdateButtonDisabled();

    void IPointerDownHandler.OnPointerDown(PointerEventData data)
    {
        if (!Responds) return;
        if (UiElement.IsThemeable) UpdateButtonDown();
        Contexts.sharedInstance.audio.CreateAppAudio(PressSound);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData data)
    {
        if (Responds && UiElement.IsThemeable) UpdateButtonUp();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData data)
    {
        if (!TakesClicks) return;
        if (ClickPitch != 0f) Contexts.sharedInstance.audio.CreateAppAudio(PressSound).AddPitch(ClickPitch);
        InvokeButtonClick();
    }
}
