using Engine;
using Vornel.Tests.ui.layout;

namespace Vornel.Tests.ui.controls;

/// <summary>
/// Every small plain ground of a text or an icon in every screen and popup template and the parts they are filled
/// with (a chip, a badge, a pill) shares the panels' rounded look.
/// </summary>
public sealed class RoundedChipsAppTests
{
    // Taller than this, a plain rectangle is a card or a band, not a chip.
    private const float ChipHeight = 120;

    [Fact]
    public void Every_chip_of_every_template_is_rounded()
    {
        using var app = AppHarness.Boot();
        var faults = new List<string>();
        OpenedTemplates.Each(app, (template, root) =>
        {
            foreach (var chip in root.GetComponentsInChildren<Image>(includeInactive: true).Where(IsChip))
                if (chip.CornerRadius <= 0f)
                    faults.Add($"{template.Name} / {OpenedTemplates.PathOf(chip.SceneObject, root)} is a sharp rectangle");
        }, withParts: true);

        Assert.True(faults.Count == 0, "chips out of the panels' look:\n" + string.Join('\n', faults));
    }

    // A flat colour, laid at its own size (not stretched over its parent), with a text, a picture or a fill on it.
    private static bool IsChip(Image image)
    {
        var rect = image.RectTransform;
        return image.Sprite is null && image.Type == ImageType.Simple && rect.AnchorMin == rect.AnchorMax
            && rect.Rect.Height <= ChipHeight && image.Color.A > 0f
            && image.SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true).Any(child => child != image && child is Text or RawImage or Image);
    }
}
