/*
 * Builds the option list as scene objects on the first toggle and from then on only flips that
 * panel's active flag. The options are therefore read once: replacing Options after the panel
 * exists does not change what it shows. Update polls the key, Toggle builds or flips, and the
 * private helpers place and label the rows.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The desktop stand-in for the debug panel: F1 shows or hides a list of the options under their categories,
/// and a press on an option runs it.
/// </summary>
public sealed class DebugOptionsOverlay : Behaviour
{
    private const float RowHeight = 40f;
    private SceneObject? _panel;

    public DebugOptions Options { get; set; } = new();

    /// <summary>
    /// False before the first toggle, while the panel is hidden, and after it has been destroyed.
    /// </summary>
    public bool IsShown => _panel is { IsDestroyed: false, ActiveSelf: true };

    public void Toggle()
    {
        if (_panel is null)
            _panel = BuildPanel();
        else
            _panel.SetActive(!_panel.ActiveSelf);
    }

    protected override void Update()
    {
        if (EngineHost.Current?.Input.GetKeyDown(Key.F1) == true)
            Toggle();
    }

    private SceneObject BuildPanel()
    {
        var panel = SceneObject.CreateUi("DebugOptionsPanel", Transform);
        // Above every game and app canvas.
        panel.AddComponent<Canvas>().SortOrder = short.MaxValue;
        Stretch(panel.RectTransform!);
        panel.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.8f);
        var row = 0;
        string? category = null;
        foreach (var option in Options.GetOptions())
        {
            // Comparing with the previous option is enough because GetOptions returns each
            // category as one unbroken run; an ungrouped list would repeat headings. Headings use
            // up row numbers too, so a category with two options takes three rows.
            if (option.Category != category)
            {
                category = option.Category;
                Label(Row(panel, category, row++), category, new Color(1f, 0.85f, 0.2f));
            }
            var button = Row(panel, option.Name, row++);
            button.AddComponent<Image>().Color = new Color(0.25f, 0.25f, 0.25f, 1f);
            button.AddComponent<Button>().Click += option.Run;
            var label = SceneObject.CreateUi("Label", button.Transform);
            Stretch(label.RectTransform!);
            Label(label, option.Name, Color.White);
        }
        return panel;
    }

    private static SceneObject Row(SceneObject panel, string name, int index)
    {
        var row = SceneObject.CreateUi(name, panel.Transform);
        var rect = row.RectTransform!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the parent's width, so -20 makes the row 20 narrower than the panel, 10
        // on each side.
        rect.SizeDelta = new Vector2(-20f, RowHeight - 4f);
        // Rows count down from the top edge: row 0 sits at -10 and row 3 at -10 - 3 * 40 = -130.
        // With a height of 36, a gap of 4 remains between rows.
        rect.AnchoredPosition = new Vector2(0f, -10f - index * RowHeight);
        return row;
    }

    /// <summary>Text over the target's own rectangle: a category row keeps its row, so it never covers the buttons.</summary>
    private static void Label(SceneObject target, string value, Color color)
    {
        var text = target.AddComponent<Text>();
        text.Value = value;
        text.Color = color;
        text.FontSize = 20f;
        text.Alignment = TextAlignment.Center;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
