/// <summary>What a modal view does when its entity gains or loses <c>TopModal</c>.</summary>
public enum ModalViewCall
{
    None,
    Show,
    Hide,
    Suspend,
    Resume,
}

/// <summary>The view side of the stack's transitions, shared by every modal view.</summary>
public static class ModalViewTransition
{
    public static ModalViewCall OnTopModal(GameEntity entity) =>
        entity.hasModalState && entity.modalState.Value == ModalState.Resume ? ModalViewCall.Resume : ModalViewCall.Show;

    /// <summary>A destroyed modal hides through its Destroyed event instead, so that it cleans up afterwards.</summary>
    public static ModalViewCall OnTopModalRemoved(GameEntity entity)
    {
        if (entity.hasModalState && entity.modalState.Value == ModalState.Suspend)
            return ModalViewCall.Suspend;
        return entity.isDestroyed ? ModalViewCall.None : ModalViewCall.Hide;
    }
}
