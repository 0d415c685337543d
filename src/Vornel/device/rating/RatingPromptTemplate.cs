using Engine;

/// <summary>The rating prompt's template: the question, a line of copy, and the later and rate buttons side by side.</summary>
public static class RatingPromptTemplate
{
    public const string Name = "RatingPrompt";

    public static Template Register(Templates templates) => templates.Register(Name, Build);

    private static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(Name, canGoBack: false);
        DevicePopupLayout.Title(root, Localization.KeyRatingPromptTitle);
        DevicePopupLayout.Copy(root, Localization.KeyRatingPromptCopy);
        var view = root.AddComponent<RatingPromptView>();
        view.LaterButton = DevicePopupLayout.Button(root, "LaterButton", Localization.KeyRatingPromptLaterButton, -1,
            UiButtonStyle.Subtle);
        view.RateButton = DevicePopupLayout.Button(root, "RateButton", Localization.KeyRatingPromptRateButton, 1);
        return root;
    }
}
