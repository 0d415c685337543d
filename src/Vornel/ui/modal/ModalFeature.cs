/// <summary>The modal stack: one stack per category, the top-modal history and the screen report.</summary>
public sealed class ModalFeature : Feature
{
    public ModalFeature(Contexts contexts, IModalViews views, IScreenReportHost reportHost) : base(nameof(ModalFeature))
    {
        // Ascending order matters: GetTopModalEntity walks this array from its end, so a
        // ModalPopup wins over a Popup and a Popup over a Screen.
        contexts.game.SetModalCategories([ModalCategory.Screen, ModalCategory.Popup, ModalCategory.ModalPopup]);
        Add(new InitializeModalServiceSystem(contexts, views));
        // Added ahead of the two systems that react to a lost Modal flag, because clearing that
        // flag on destroyed entities is what triggers them.
        Add(new RemoveModalWhenDestroyedSystem(contexts));
        Add(new InitializeModalHistorySystem(contexts));
        Add(new AddModalToHistorySystem(contexts));
        Add(new RemoveModalFromHistorySystem(contexts));
        Add(new TrackTopModalSystem(contexts, views, reportHost));
        Add(new RemoveModalSystem(contexts));
        Add(new AddModalSystem(contexts));
    }
}
