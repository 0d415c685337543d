using System.Numerics;
using Engine;

/// <summary>The generic popup as a code-built template: a panel with a close button, two texts and one button.</summary>
public static class GenericPopupTemplate
{
    public const string Name = "GenericPopup";
    public const string DebugName = "GenericDebugPopup";

    /// <summary>The popup, and its twin for developer messages, which debug tools open under their own name.</summary>
    public static void Register(Templates templates, ContentAssets content)
    {
        templates.RegisterOnce(content, new Template(Name, () => Build(Name)));
        templates.RegisterOnce(content, new Template(DebugName, () => Build(DebugName)));
    }

    private static SceneObject Build(string name)
    {
        var popup = UiBuilder.Popup(name, new Vector2(880, 640));
        var root = popup.SceneObject;
        popup.BackButton = UiBuilder.CloseButton(root.Transform);
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0.5f, 1f), new Vector2(680, 100), new Vector2(0, -110));
        var description = UiBuilder.At("Description", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(780, 220), new Vector2(0, 20));
        var view = root.AddComponent<GenericPopupView>();
        view.TitleLabel = UiBuilder.Label(title, null, UiLabelStyle.PopupTitle, 68);
        view.DescriptionLabel = UiBuilder.Label(description, null, UiLabelStyle.PopupCopy, 46);
        view.ConfirmButton = UiBuilder.Button("ConfirmButton", root.Transform, new Vector2(0.5f, 0f), new Vector2(460, 128),
            null, "", offset: new Vector2(0, 120), fontSize: 52);
        view.ButtonLabel = view.ConfirmButton.Label!;
        return root;
    }
}
