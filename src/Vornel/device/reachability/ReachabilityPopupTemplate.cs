using Engine;

/// <summary>The offline popup's template: its title, a line of copy and the retry button.</summary>
public static class ReachabilityPopupTemplate
{
    public static Template Register(Templates templates) =>
        templates.Register(ModalReachabilityUi.OfflinePopup, Build);

    private static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(ModalReachabilityUi.OfflinePopup, canGoBack: false);
        DevicePopupLayout.Title(root, Localization.KeyReachabilityTitle);
        DevicePopupLayout.Copy(root, Localization.KeyReachabilityCopy);
        var view = root.AddComponent<ReachabilityPopupView>();
        view.RetryButton = DevicePopupLayout.Button(root, "RetryButton", Localization.KeyReachabilityRetryButton);
        return root;
    }
}
