using Engine;

/// <summary>The web-view popup's template, built in code: a title, the address and the button that opens it.</summary>
public static class WebViewPopupTemplate
{
    public const string Name = "GenericWebViewPopup";

    public static Template Create() => new(Name, Build);

    static SceneObject Build()
    {
        var root = SceneObject.CreateUi(Name);
        var button = SceneObject.CreateUi("OpenButton", root.Transform);
        button.RectTransform!.SizeDelta = new System.Numerics.Vector2(400, 120);
        button.AddComponent<Image>();
        var openButton = button.AddComponent<Button>();
        var title = Label(root, "Title");
        var address = Label(root, "Address");
        Label(button, "OpenLabel").Value = "Open";
        root.AddComponent<GenericWebViewPopup>(popup =>
        {
            popup.TitleText = title;
            popup.AddressText = address;
            popup.OpenButton = openButton;
        });
        return root;
    }

    static Text Label(SceneObject parent, string name)
    {
        var text = SceneObject.CreateUi(name, parent.Transform).AddComponent<Text>();
        text.Color = Color.White;
        text.Alignment = TextAlignment.Center;
        return text;
    }
}
