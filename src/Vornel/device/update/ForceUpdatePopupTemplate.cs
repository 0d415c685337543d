using Engine;

/// <summary>The force-update popup's template: the title, a line of copy, and the update and skip buttons side by side.</summary>
public static class ForceUpdatePopupTemplate
{
    public const string Name = "ForceUpdatePopup";

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(Name, Build));

    private static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(Name, canGoBack: false);
        var view = root.AddComponent<ForceUpdatePopupView>();
        view.TitleLabel = DevicePopupLayout.Title(root, null);
        DevicePopupLayout.Copy(root, Localization.KeyForceUpdatePopupText);
        view.SkipButton = DevicePopupLayout.Button(root, "SkipButton", Localization.KeyForceUpdatePopupSkipButton, -1,
            UiButtonStyle.Subtle);
        view.UpdateButton = DevicePopupLayout.Button(root, "UpdateButton", Localization.KeyForceUpdatePopupUpdateButton, 1);
        return root;
    }
}
