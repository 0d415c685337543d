using Engine;
using Vornel.Tests.ui.layout;

namespace Vornel.Tests.ui.controls;

/// <summary>Every button of every screen and popup template shares the panels' look: rounded, a text button lifted on a shadow.</summary>
public sealed class RoundedButtonsAppTests
{
    [Fact]
    public void Every_button_of_every_template_is_rounded_and_every_text_button_lifted_on_a_shadow()
    {
        using var app = AppHarness.Boot();
        var faults = new List<string>();
        var buttons = 0;
        OpenedTemplates.Each(app, (template, root) =>
        {
            foreach (var (node, face, text) in Faces(root))
            {
                buttons++;
                var where = $"{template.Name} / {OpenedTemplates.PathOf(node, root)}";
                if (face.CornerRadius <= 0f) faults.Add($"{where} is a sharp rectangle");
                else if (text && !face.Shadow) faults.Add($"{where} lies flat, without a shadow");
            }
        });

        Assert.True(buttons > 20, $"only {buttons} buttons were found");
        Assert.True(faults.Count == 0, "buttons out of the panels' look:\n" + string.Join('\n', faults));
    }

    // What a player sees of each button, and whether it says something; an icon button sits flat in its bar.
    private static IEnumerable<(SceneObject Node, Image Face, bool Text)> Faces(SceneObject root) =>
        root.GetComponentsInChildren<UiButton>(includeInactive: true).Select(button => (button.SceneObject, button.Image.Image, button.Label is not null))
            .Concat(root.GetComponentsInChildren<UiBottomUiButton>(includeInactive: true).Select(button => (button.SceneObject, button.Frame.Image, true)));
}
