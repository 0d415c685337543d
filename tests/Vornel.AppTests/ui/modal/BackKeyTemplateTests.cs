using Engine;

namespace Vornel.Tests.ui.modal;

/// <summary>
/// Every screen and popup template: a control that shows as a way out (a back or close button) is one the back key
/// takes too, so the key never does nothing where the player sees a way out.
/// </summary>
public sealed class BackKeyTemplateTests
{
    /// <summary>The game's screen and popup templates, by name.</summary>
    public static TheoryData<string> Modals()
    {
        using var app = BootToMenu();
        var templates = app.Host.Templates;
        var names = new TheoryData<string>();
        foreach (var name in templates.Names.Order(StringComparer.Ordinal))
        {
            var built = SceneObject.Instantiate(templates.Get(name));
            if (built.GetComponent<UiPopup>() is not null || built.GetComponent<UiScreen>() is not null) names.Add(name);
            built.Destroy();
        }
        return names;
    }

    private static AppHarness BootToMenu()
    {
        var app = AppHarness.Boot();
        app.RunUntil(() => app.AtTheMainMenu, "the main menu");
        return app;
    }

    // What a player reads as a way out: so named, or marked with a cross or a back arrow.
    private static bool LooksLikeWayOut(UiButton button) =>
        button.SceneObject.Name is "BackButton" or "CloseButton" || button.Label?.Label.Value is "X" or "<";

    private static bool ShowsInTemplate(SceneObject control, SceneObject root)
    {
        for (var node = control.Transform; node != root.Transform.Parent && node != null; node = node.Parent)
            if (!node.SceneObject.ActiveSelf) return false;
        return true;
    }

    [Theory]
    [MemberData(nameof(Modals))]
    public void A_way_out_that_shows_is_taken_by_the_back_key_as_well(string template)
    {
        using var app = BootToMenu();
        var actions = app.Contexts.app.goBackActions.Value;
        var before = actions.Count;
        var root = SceneObject.Instantiate(app.Host.Templates.Get(template));
        var backButton = root.GetComponent<UiPopup>()?.BackButton ?? root.GetComponent<UiScreen>()?.BackButton;
        // A control of another kind than the modal's own back button offers itself to the back key while it is up.
        var offersItself = actions.Count > before;
        var ways = root.GetComponentsInChildren<UiButton>(includeInactive: true).Where(b => LooksLikeWayOut(b) && ShowsInTemplate(b.SceneObject, root));

        Assert.All(ways, way => Assert.True(way == backButton || offersItself,
            $"{template}: '{way.SceneObject.Name}' shows as a way out, but the back key does not take it"));
    }
}
