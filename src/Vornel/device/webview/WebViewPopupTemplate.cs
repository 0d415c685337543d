using Engine;

/// <summary>The web-view popup's template: the page's title and address and the button that opens it.</summary>
public static class WebViewPopupTemplate
{
    public const string Name = "GenericWebViewPopup";
    private const float AddressFontSize = 32;

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(Name, Build));

    private static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(Name, canGoBack: true);
        var popup = root.AddComponent<GenericWebViewPopup>();
        popup.TitleLabel = DevicePopupLayout.Title(root, null);
        popup.AddressLabel = DevicePopupLayout.Copy(root, null, "Address", fontSize: AddressFontSize);
        popup.OpenButton = DevicePopupLayout.Button(root, "OpenButton", null, text: "Open");
        return root;
    }
}
