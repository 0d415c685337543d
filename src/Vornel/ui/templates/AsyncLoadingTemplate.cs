using System.Numerics;
using Engine;

/// <summary>The loading overlay as a code-built template: a dimmed backdrop, the logo and the hidden cancel button.</summary>
public static class AsyncLoadingTemplate
{
    public const string Name = "AsyncLoading";

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(Name, Build));

    private static SceneObject Build()
    {
        var root = UiBuilder.Fill(Name, null);
        root.AddComponent<UiElement>();
        // The backdrop catches every pointer, so nothing under the overlay can be tapped.
        var backdrop = UiBuilder.Background(UiBuilder.Fill("Backdrop", root.Transform), UiBackgroundStyle.AsyncLoadingBackground);
        var logo = UiBuilder.At("Logo", root.Transform, new Vector2(0.5f, 0.55f), new Vector2(240, 240));
        var logoImage = UiBuilder.Image(logo);
        logo.GetComponent<Image>()!.RaycastTarget = false;
        var close = UiBuilder.ImageButton("CloseButton", root.Transform, new Vector2(0.5f, 0.25f), new Vector2(112, 112), UiPictures.CloseIcon);
        var view = root.AddComponent<AsyncLoadingView>();
        view.Background = backdrop;
        view.Logo = logoImage;
        view.CloseButton = close;
        return root;
    }
}
