/// <summary>
/// A screen of the idle world. The world's three screens open together and show together: one opened over another
/// does not put it away, as the stack would for other screens.
/// </summary>
public class IdleWorldScreen : ModalUiScreen
{
    public override void Suspend(Action<ModalLinkedView>? onComplete = null) => onComplete?.Invoke(this);
}

/// <summary>The idle world's main screen; its buttons carry the behaviour.</summary>
public class IdleUiView : IdleWorldScreen;
