/// <summary>
/// Names the modal stacks and the transitions applied to their entities.
/// </summary>
public enum ModalCategory
{
    Screen = 0,
    Popup = 1,
    ModalPopup = 2,
}

public enum ModalState
{
    Show = 0,
    Hide = 1,
    Suspend = 2,
    Resume = 3,
}
