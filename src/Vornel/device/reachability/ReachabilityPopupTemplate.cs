/*
 * Register stores the builder under the popup's name. When the template is built, it lays title,
 * copy and retry button on a panel and hands the button to the view, which listens for its clicks.
 */
using Engine;

/// <summary>The offline popup's template: its title, a line of copy and the retry button.</summary>
public static class ReachabilityPopupTemplate
{
    public const string Name = "OfflinePopup";

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(Name, Build));

    private static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(Name, canGoBack: false);
        DevicePopupLayout.Title(root, Localization.KeyReachabilityTitle);
        DevicePopupLayout.Copy(root, Localization.KeyReachabilityCopy);
        var view = root.AddComponent<ReachabilityPopupView>();
        // The view declares this button without a value, so it must be set here before
        // AddListeners uses it.
        view.RetryButton = DevicePopupLayout.Button(root, "RetryButton", Localization.KeyReachabilityRetryButton);
        return root;
    }
}
