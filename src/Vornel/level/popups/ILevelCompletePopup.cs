/// <summary>A popup that ends a won level and leads on to the next through its continue button.</summary>
public interface ILevelCompletePopup
{
    UiButton Continue { get; }

    GameEntity? LinkedEntity { get; }
}
