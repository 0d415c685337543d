/// <summary>
/// A screen of the idle world. The world's three screens open together and show together: the stack would show
/// only the last of them and keep the others put away, so each shows itself when it is linked and stays when
/// suspended.
/// </summary>
public class IdleWorldScreen : ModalUiScreen
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Show();
    }

    public override void Suspend(Action<ModalLinkedView>? onComplete = null) => onComplete?.Invoke(this);
}

/// <summary>The idle world's main screen; its buttons carry the behaviour.</summary>
public class IdleUiView : IdleWorldScreen;
