using Engine;

namespace Vornel.Tests.ui.layout;

/// <summary>Every screen and popup template of a booted app, each opened on the app canvas in turn and closed again.</summary>
internal static class OpenedTemplates
{
    /// <summary>
    /// Waits for the main menu, then opens each screen or popup template for <paramref name="check"/> after a frame;
    /// with <paramref name="withParts"/> also the templates they are filled with (rows, cards, items).
    /// </summary>
    public static void Each(AppHarness app, Action<Template, SceneObject> check, bool withParts = false)
    {
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        var canvas = app.Host.Scenes.FindObjectOfType<SafeCanvasView>()!.Content.Transform;
        foreach (var template in app.Host.Templates.All.OrderBy(template => template.Name, StringComparer.Ordinal).ToArray())
        {
            var root = SceneObject.Instantiate(template, canvas);
            if (root.GetComponent<UiScreen>() is not null || root.GetComponent<UiPopup>() is not null)
            {
                // Screens wait beside the canvas for their slide in; they are checked where it ends.
                if (root.GetComponent<UiScreen>() is not null)
                    (root.RectTransform!.AnchorMin, root.RectTransform.AnchorMax) = (System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);
                app.Host.Step();
                check(template, root);
            }
            else if (withParts && root.RectTransform is not null)
            {
                app.Host.Step();
                check(template, root);
            }
            root.Destroy();
            app.Host.Step();
        }
    }

    /// <summary>Where <paramref name="node"/> sits under <paramref name="root"/>, by name.</summary>
    public static string PathOf(SceneObject node, SceneObject root)
    {
        var names = new List<string>();
        for (var at = node.Transform; at != null && at != root.Transform; at = at.Parent) names.Add(at.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
