/*
 * Ties each template name to a factory lambda, so a HUD or popup is put together only when its
 * factory is called, not while Register runs. The HUD factories go to LevelHudTemplates and the
 * popup factories to LevelEndPopupTemplates.
 */
using Engine;

/// <summary>Registers the level flow's code-built templates, by name and as keyed assets.</summary>
public static class LevelTemplates
{
    public const string BottomUi = "Level/BottomUi";
    public const string HudControls = "Level/HudControls";
    public const string LevelCompletePopup = "Level/LevelCompletePopup";
    public const string LevelFailPopup = "Level/LevelFailPopup";

    public static void Register(Templates templates, ContentAssets content)
    {
        // The same constant is the template's name and the name of the root object it builds, so
        // changing it renames both.
        templates.RegisterOnce(content, new Template(BottomUi, () => LevelHudTemplates.BuildBottomBar(BottomUi)));
        templates.RegisterOnce(content, new Template(HudControls, () => LevelHudTemplates.BuildControls(HudControls)));
        // Both popups share one builder and differ only in view type, emoji, text keys and button
        // text.
        templates.RegisterOnce(content, new Template(LevelCompletePopup, () => LevelEndPopupTemplates.Build<LevelCompletePopupView>(
            LevelCompletePopup, EmojiTemplates.Success, Localization.KeyLevelCompleteText, Localization.KeyLevelCompleteContinue, "Continue")));
        templates.RegisterOnce(content, new Template(LevelFailPopup, () => LevelEndPopupTemplates.Build<LevelFailPopupView>(
            LevelFailPopup, EmojiTemplates.Fail, Localization.KeyLevelFailText, Localization.KeyLevelFailContinue, "Try again")));
        templates.RegisterOnce(content, LevelCompleteParticlesTemplate.Create());
        EffectTemplates.Register(templates, content);
    }
}
