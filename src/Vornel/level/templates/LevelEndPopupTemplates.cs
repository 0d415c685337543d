using System.Numerics;
using Engine;

/// <summary>The default level-end popups built in code: emoji face, title, subtitle and the continue button.</summary>
public static class LevelEndPopupTemplates
{
    // The emoji keeps the warm tint of the primary buttons whatever the theme.
    private static readonly Color EmojiTint = new(0.98f, 0.62f, 0.16f, 1f);

    public const string ContinueButton = "ContinueButton";

    /// <param name="emoji">Places the emoji: <see cref="EmojiTemplates.Success"/> or <see cref="EmojiTemplates.Fail"/>.</param>
    public static SceneObject Build<TView>(string name, Func<Transform, Vector2, Vector2, Color, UiImage> emoji, string subtitleKey,
        string continueKey, string continueText)
        where TView : LevelEndPopupView, new()
    {
        var popup = UiBuilder.Popup(name, new Vector2(800, 860));
        var root = popup.SceneObject;
        // The level end is left only through continue, so the back key finds no button to press.
        popup.BackButton = UiBuilder.CloseButton(root.Transform, 80);
        popup.BackButton.SceneObject.SetActive(false);

        var view = root.AddComponent<TView>();
        view.Emoji = emoji(root.Transform, new Vector2(180, 180), new Vector2(0, -160), EmojiTint);
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(720, 110), new Vector2(0, 60));
        view.Title = UiBuilder.Label(title, null, UiLabelStyle.PopupTitle, 68);
        var subtitle = UiBuilder.At("Subtitle", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(700, 90), new Vector2(0, -50));
        view.Subtitle = UiBuilder.Label(subtitle, subtitleKey, UiLabelStyle.PopupCopy, 40);
        view.ContinueButton = UiBuilder.Button(ContinueButton, root.Transform, new Vector2(0.5f, 0f), new Vector2(480, 140),
            continueKey, continueText, offset: new Vector2(0, 150), fontSize: 52);
        return root;
    }
}
