/*
 * Measures the contrast of template labels against what is drawn behind them, one test case for
 * each shipped theme. For each label, Beneath blends the flat images drawn earlier under its
 * centre, Over lays the text colour on the result, and Contrast compares the two. Faults are
 * collected over all templates and reported together.
 */
using System.Text;
using Engine;
using Vornel.Tests.ui.layout;

namespace Vornel.Tests.ui.themes;

/// <summary>
/// Every label of every screen and popup template, opened on the app canvas in each shipped theme: its text colour
/// against the flat colours drawn beneath it reaches 4.5:1, or 3:1 for text of 24 pixels or more.
/// </summary>
public sealed class LabelContrastAppTests
{
    private const float LargeTextPixels = 24f;
    private const double Normal = 4.5;
    private const double Large = 3.0;

    /// <summary>
    /// Only the ids are handed to the test, which loads the themes again and picks its own by id.
    /// </summary>
    public static TheoryData<string> ShippedThemes => [.. LoadThemes().Select(theme => theme.Id)];

    [Theory]
    [MemberData(nameof(ShippedThemes))]
    public void Every_label_of_every_screen_and_popup_can_be_read_against_what_lies_beneath(string themeId)
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<MainMenuView>() is not null, "the main menu");
        var theme = LoadThemes().Single(candidate => candidate.Id == themeId);
        // Replaced before the templates are opened, so they are opened with the theme under test.
        app.Contexts.config.ReplaceThemeConfig(theme);
        var scale = app.Host.Scenes.FindObjectOfType<SafeCanvasView>()!.SceneObject.GetComponent<Canvas>()!.ScaleFactor;

        var faults = new StringBuilder();
        var checkedLabels = 0;
        OpenedTemplates.Each(app, (template, root) =>
        {
            // A popup lies on the theme's dimming colour blended over its background; a screen
            // lies on the background alone.
            var ground = root.GetComponent<UiPopup>() is null ? theme.Background.Color : Over(theme.PopupBackground.Color, theme.Background.Color);
            var graphics = root.GetComponentsInChildren<Graphic>();
            for (var i = 0; i < graphics.Count; i++)
            {
                if (graphics[i] is not Text { Enabled: true } text) continue;
                checkedLabels++;
                var beneath = Beneath(graphics, i, text.RectTransform.GetScreenRect().Center, ground);
                var ratio = Contrast(Over(text.Color, beneath), beneath);
                // The font size is scaled to screen pixels first: 40 units at a scale of 0.5 are
                // 20 pixels, below 24, and so need 4.5.
                var needed = text.DrawnFontSize * scale >= LargeTextPixels ? Large : Normal;
                if (ratio < needed)
                    faults.Append(System.FormattableString.Invariant(
                        $"\n{template.Name} / {OpenedTemplates.PathOf(text.SceneObject, root)} \"{text.Value}\": {ratio:F2}:1, needs {needed}:1"));
            }
        });

        Assert.True(checkedLabels > 0, "no labels were found");
        Assert.True(faults.Length == 0, "labels that cannot be read:" + faults);
    }

    private static TemplateThemeConfig[] LoadThemes()
    {
        var assets = new ContentAssets(Path.Combine(System.AppContext.BaseDirectory, "content"));
        // The decoder has to be registered before the load that depends on it.
        ThemeFiles.RegisterDecoder(assets);
        return [.. assets.Load<AssetThemesConfig>("themes/Themes.json")!.Themes];
    }

    // The flat colours drawn before the label under its centre, laid over the ground from the bottom up; pictures
    // (sprites outside the theme's flat shapes) and textures say nothing of their colour and are passed over.
    private static Color Beneath(IReadOnlyList<Graphic> graphics, int labelIndex, System.Numerics.Vector2 point, Color ground)
    {
        var colour = ground;
        for (var i = 0; i < labelIndex; i++)
        {
            if (graphics[i] is not Image { Enabled: true } image || !image.SceneObject.ActiveInHierarchy) continue;
            // An image without a sprite is a plain colour and counts.
            if (image.Sprite is { } sprite && !sprite.Texture.StartsWith("themes/sprites/", StringComparison.Ordinal)) continue;
            if (!image.RectTransform.GetScreenRect().Contains(point)) continue;
            colour = Over(image.Color, colour);
        }
        return colour;
    }

    /// <summary>
    /// Ordinary alpha blending onto an opaque base: black at alpha 0.5 over white gives 0.5 in each
    /// channel. The result has alpha 1, so it can serve as the next base.
    /// </summary>
    private static Color Over(Color top, Color bottom) => new(
        top.R * top.A + bottom.R * (1 - top.A), top.G * top.A + bottom.G * (1 - top.A), top.B * top.A + bottom.B * (1 - top.A), 1f);

    /// <summary>
    /// The lighter colour is always the numerator, so argument order does not matter. Black and
    /// white give 1.05 / 0.05 = 21, equal colours give 1.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve, since luminance is summed in linear light: a channel of 0.5 becomes
    /// about 0.21.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
