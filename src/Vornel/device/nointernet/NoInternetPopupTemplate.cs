using Engine;

/// <summary>The no-internet popup's template: its title, a line of copy and the OK button.</summary>
public static class NoInternetPopupTemplate
{
    public const string Name = "NoInternetPopup";

    /// <summary>Registered by name and as a keyed asset, as it is opened through its catalog reference.</summary>
    public static void Register(Templates templates, ContentAssets content) =>
        content.Register(Name, templates.Register(Name, Build));

    private static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(Name, canGoBack: false);
        DevicePopupLayout.Title(root, Localization.KeyNoInternetTitle);
        DevicePopupLayout.Copy(root, Localization.KeyNoInternetDescription);
        var view = root.AddComponent<NoInternetPopupView>();
        view.OkButton = DevicePopupLayout.Button(root, "OkButton", Localization.KeyNoInternetOkButton);
        return root;
    }
}
