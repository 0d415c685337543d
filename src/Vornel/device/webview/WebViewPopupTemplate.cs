/*
 * Registers the popup's template under its name and builds it on demand: a panel whose
 * GenericWebViewPopup gets its labels, area and button here, since its Link uses them without a
 * null check.
 */
using Engine;

/// <summary>The web-view popup's template: the page's title, its web-view area naming the page, and the button that
/// opens it again.</summary>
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
        // No text yet: Link sets the title and address from the entity's URL.
        popup.TitleLabel = DevicePopupLayout.Title(root, null);
        var area = UiBuilder.At("WebviewArea", root.Transform, new System.Numerics.Vector2(0.5f), new System.Numerics.Vector2(800, 300),
            new System.Numerics.Vector2(0, 40));
        // The popup measures the page's margins from this rectangle, so its size and offset decide
        // them.
        popup.WebviewArea = area.RectTransform!;
        popup.AddressLabel = UiBuilder.Label(UiBuilder.Fill("Address", area.Transform), null, UiLabelStyle.PopupCopy, AddressFontSize);
        popup.OpenButton = DevicePopupLayout.Button(root, "OpenButton", null, text: "Open");
        return root;
    }
}
