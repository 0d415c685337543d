using Engine;

/// <summary>Registers the level flow's code-built templates, by name and as keyed assets.</summary>
public static class LevelTemplates
{
    public const string BottomUi = "Level/BottomUi";
    public const string PauseButton = "Level/PauseButton";
    public const string LevelCompletePopup = "Level/LevelCompletePopup";
    public const string LevelFailPopup = "Level/LevelFailPopup";

    public static void Register(Templates templates, ContentAssets content)
    {
        Add(templates, content, new Template(BottomUi, () => LevelHudTemplates.BuildBottomBar(BottomUi)));
        Add(templates, content, new Template(PauseButton, LevelHudTemplates.BuildPauseButton));
        Add(templates, content, new Template(LevelCompletePopup, () => LevelEndPopupTemplates.Build<LevelCompletePopupView>(
            LevelCompletePopup, EmojiSprites.Happy, Localization.KeyLevelCompleteText, Localization.KeyLevelCompleteContinue, "Continue")));
        Add(templates, content, new Template(LevelFailPopup, () => LevelEndPopupTemplates.Build<LevelFailPopupView>(
            LevelFailPopup, EmojiSprites.Sad, Localization.KeyLevelFailText, Localization.KeyLevelFailContinue, "Try again")));
        Add(templates, content, LevelCompleteParticlesTemplate.Create());
    }

    /// <summary>Registers once per host, so a game module activated again finds its templates in place.</summary>
    public static void Add(Templates templates, ContentAssets content, Template template)
    {
        if (!templates.Contains(template.Name))
            templates.Register(template);
        content.Register(template.Name, templates.Get(template.Name));
    }
}
