/// <summary>The app's loading overlay over everything, optionally with its delayed close button.</summary>
public interface ILoadingOverlay
{
    bool IsShown { get; }

    void Show(bool cancelable);

    void Hide();
}
