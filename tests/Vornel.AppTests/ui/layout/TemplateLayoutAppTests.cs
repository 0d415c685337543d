using System.Text;
using Engine;

namespace Vornel.Tests.ui.layout;

/// <summary>
/// Every screen and popup template opened on the app canvas, in a portrait and a landscape window, with and without
/// a cut-out at the bottom, in every shipped language: no button or label lies under the banner or outside the safe
/// area, no two buttons overlap, and no label's text, as fitted, is wider than its box.
/// </summary>
public sealed class TemplateLayoutAppTests
{
    // Rounding of the layout to whole pixels.
    private const float Slack = 1f;

    public static TheoryData<string, int, int, int> Windows
    {
        get
        {
            var windows = new TheoryData<string, int, int, int>();
            foreach (var language in (string[])["English", "German"])
                foreach (var window in BannerRoomAppTests.Windows)
                    windows.Add(language, (int)window[0], (int)window[1], (int)window[2]);
            return windows;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_control_keeps_to_the_safe_area_above_the_banner_and_clear_of_the_others(string language, int width, int height, int bottomInset)
    {
        using var app = AppHarness.Boot(configure: host => host.Screen.SimulatedInsets = new ScreenInsets(0, 0, 0, bottomInset));
        app.RunUntil(() => VornelService.Instance.Localization is not null, "the texts loaded");
        VornelService.Instance.Localization!.Language = language;
        app.Backend.Resize(width, height);
        app.RunUntil(() => app.Host.Scenes.Find(AdViewPlaceholders.ObjectNamePrefix + "banner") is not null, "the banner shown");
        var bannerTop = app.Host.Scenes.Find(AdViewPlaceholders.ObjectNamePrefix + "banner")!.Transform.Find("Panel")!.SceneObject
            .RectTransform!.GetScreenRect().YMin;
        var measurer = app.Host.TextMeasurer;

        var faults = new StringBuilder();
        OpenedTemplates.Each(app, (template, root) =>
        {
            // Opened only in a game without quests; the booted game has them, and fills its quest rows all the same.
            if (template.Name == Zelvra.ZelvraPopupTemplates.LevelCompleteSkinOld) return;
            void Fault(SceneObject node, string what) =>
                faults.Append(System.FormattableString.Invariant($"\n{template.Name} / {OpenedTemplates.PathOf(node, root)}: {what}"));

            // The themed controls that take clicks: every kind of button, and the switches.
            var buttons = root.GetComponentsInChildren<IPointerClickHandler>().OfType<ThemedControl>().Select(button => button.SceneObject)
                .Where(Shown).Distinct().ToArray();
            var labels = root.GetComponentsInChildren<Text>().Where(text => Shown(text.SceneObject) && text.Value.Length > 0).ToArray();
            foreach (var node in buttons.Concat(labels.Select(text => text.SceneObject)))
            {
                var rect = node.RectTransform!.GetScreenRect();
                if (rect.YMax > bannerTop + Slack) Fault(node, $"reaches down to y {rect.YMax:F0}, under the banner from y {bannerTop:F0}");
                if (rect.XMin < -Slack || rect.XMax > width + Slack || rect.YMin < -Slack)
                    Fault(node, $"spans x {rect.XMin:F0} to {rect.XMax:F0}, y from {rect.YMin:F0}: outside the {width}x{height} screen");
            }
            for (var i = 0; i < buttons.Length; i++)
                for (var j = i + 1; j < buttons.Length; j++)
                    if (!Nested(buttons[i], buttons[j]) && Overlap(buttons[i].RectTransform!.GetScreenRect(), buttons[j].RectTransform!.GetScreenRect()))
                        Fault(buttons[i], $"overlaps {OpenedTemplates.PathOf(buttons[j], root)}");
            // In the label's own units, so a popup still scaling in measures as it will settle.
            foreach (var text in labels)
            {
                var wide = measurer.Measure(text.Font, text.DrawnValue, text.DrawnFontSize).X;
                var box = text.RectTransform.Rect.Width;
                if (wide > box + Slack) Fault(text.SceneObject, $"\"{text.Value}\" is {wide:F0} units wide in a box of {box:F0}");
            }
        });

        Assert.True(faults.Length == 0, "controls out of place:" + faults);
    }

    // Hidden parts (a badge, a maxed label) and see-through layers are not laid out for the player.
    private static bool Shown(SceneObject node) => node.ActiveInHierarchy;

    // A row that toggles its own switch holds it: one control, not two.
    private static bool Nested(SceneObject a, SceneObject b) => a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);

    private static bool Overlap(Rect a, Rect b) =>
        a.XMin < b.XMax - Slack && b.XMin < a.XMax - Slack && a.YMin < b.YMax - Slack && b.YMin < a.YMax - Slack;
}
