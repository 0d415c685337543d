using System.Numerics;
using Engine;

/// <summary>The generic popup as a code-built template: a panel with a close button, two texts and one button.</summary>
public static class GenericPopupTemplate
{
    public const string Name = "GenericPopup";

    public static Template Register(Templates templates) => templates.Register(Name, Build);

    static SceneObject Build()
    {
        var popup = UiBuilder.Popup(Name, new Vector2(460, 420));
        var root = popup.SceneObject;
        popup.BackButton = UiBuilder.Button("BackButton", root.Transform, Vector2.One, new Vector2(56, 56), null, "X",
            UiButtonStyle.Subtle, new Vector2(-36, -36), 28);
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0.5f, 1f), new Vector2(380, 64), new Vector2(0, -70));
        var description = UiBuilder.At("Description", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(400, 160), new Vector2(0, 10));
        var view = root.AddComponent<GenericPopupView>();
        view.TitleLabel = UiBuilder.Label(title, null, UiLabelStyle.PopupTitle, 40);
        view.DescriptionLabel = UiBuilder.Label(description, null, UiLabelStyle.PopupCopy, 28);
        view.ConfirmButton = UiBuilder.Button("ConfirmButton", root.Transform, new Vector2(0.5f, 0f), new Vector2(280, 80),
            null, "", offset: new Vector2(0, 70), fontSize: 32);
        view.ButtonLabel = view.ConfirmButton.Label!;
        return root;
    }
}
