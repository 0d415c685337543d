/*
 * Checks that labels, buttons, backgrounds, popups and switches take their looks from the theme in
 * the config context. The usual path is to copy the default theme with marker values in one entry,
 * put it in place with Configure, build a control and compare it with the markers. The first test
 * reverses the order and replaces the theme under existing controls. The last one compares the
 * packaged JSON file with the properties of the theme interfaces.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Engine;

namespace Vornel.Tests.ui.themes;

using Contexts = global::Contexts;

/// <summary>The themed controls read the configured theme, entry by entry, and follow it when it is replaced.</summary>
public sealed class ThemeSourceTests : IDisposable
{
    /// <summary>
    /// Four different channel values, so a swapped or dropped channel shows up in a comparison.
    /// </summary>
    private static readonly Color Marker = new(0.11f, 0.22f, 0.33f, 0.44f);
    private static readonly Sprite MarkerSprite = new("marker", "marker.png", new Rect(0, 0, 4, 4));

    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();
    private readonly Feature _events = new();
    private readonly SceneObject _canvas;

    public ThemeSourceTests()
    {
        // The shared instance and the local field are the same object, so controls that look up
        // the shared contexts see what the tests configure.
        Contexts.sharedInstance = _contexts;
        ShippedTheme.Use(_contexts);
        // There are no insets and the required canvas equals the screen.
        _contexts.app.ReplaceSafeAreaFactor(Vector2.Zero, Vector2.Zero,
            new Vector2(_engine.Host.Screen.Width, _engine.Host.Screen.Height));
        _contexts.app.ReplaceSafeArea(0, 0, 0, 0);
        // These systems deliver the theme's change notices; they run only when Configure executes
        // them.
        _events.Add(new ConfigEventSystems(_contexts));
        _events.CommitChanges();
        _canvas = SceneObject.CreateUi("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    public void Dispose()
    {
        // The engine is disposed before the shared contexts are cleared, so controls being torn
        // down can still reach them.
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>The default theme with one entry replaced.</summary>
    private static TemplateThemeConfig With(string entry, object value)
    {
        // The empty "with" makes a copy, so writing through reflection does not change the default
        // theme that other tests share.
        var theme = ShippedTheme.Default with { };
        // An entry name with no matching property gives null here and fails the test at once.
        typeof(TemplateThemeConfig).GetProperty(entry)!.SetValue(theme, value);
        return theme;
    }

    /// <summary>
    /// Reflection on an interface does not return members inherited from its base interfaces, so
    /// only entries declared on IThemeConfig itself can be read this way.
    /// </summary>
    private static T Entry<T>(string entry) => (T)typeof(IThemeConfig).GetProperty(entry)!.GetValue(ShippedTheme.Default)!;

    private void Configure(IThemeConfig theme)
    {
        _contexts.config.ReplaceThemeConfig(theme);
        // Replacing the theme only queues the notice; without this Execute, controls already on
        // the canvas would keep their old look.
        _events.Execute();
    }

    // Controls are built on an inactive canvas, as templates are, and shown together.
    private T Shown<T>(Func<T> build)
    {
        // Turning off the canvas also hides controls built earlier in the same test; they come
        // back with the new one.
        _canvas.SetActive(false);
        var control = build();
        _canvas.SetActive(true);
        return control;
    }

    private UiButton Button(UiButtonStyle style) => Shown(() =>
        UiBuilder.Button("Button", _canvas.Transform, new Vector2(0.5f), new Vector2(200, 80), null, "Go", style));

    /// <summary>
    /// The requested size is 40, above the maximum sizes of 21 and 17 used in the tests, so the
    /// drawn size reveals the theme's limit.
    /// </summary>
    private UiLabel Label(UiLabelStyle style) => Shown(() =>
        UiBuilder.Label(UiBuilder.Fill("Label", _canvas.Transform), null, style, 40, "Hi"));

    private UiBackground Background(UiBackgroundStyle style) => Shown(() =>
        UiBuilder.Background(UiBuilder.Fill("Background", _canvas.Transform), style));

    [Fact]
    public void A_theme_replaced_at_run_time_restyles_the_active_label_button_and_background_and_reaches_an_inactive_one_when_shown()
    {
        var label = Label(UiLabelStyle.Copy);
        var button = Button(UiButtonStyle.Button);
        var background = Background(UiBackgroundStyle.Background);
        var hidden = Label(UiLabelStyle.Copy);
        // Only this label is switched off, on its own object and not through the canvas, so it
        // misses the coming notice.
        hidden.SceneObject.SetActive(false);
        // The theme is built as a copy, with nested copies for the label and button so that their
        // other settings stay as shipped.
        var next = ShippedTheme.Default with
        {
            Copy = ShippedTheme.Default.Copy with { Color = Marker, MaxSize = 21 },
            Button = ShippedTheme.Default.Button with { UpColor = Marker, Sprite = MarkerSprite },
            Background = new UiBackgroundStyleContent(MarkerSprite, Marker),
        };

        Configure(next);

        Assert.Equal(Marker, label.Color);
        // The label asked for 40 and is capped at the new maximum of 21.
        Assert.Equal(21, label.Label.DrawnFontSize);
        Assert.Equal(Marker, button.Image.Color);
        Assert.Same(MarkerSprite, button.Image.Sprite);
        Assert.Equal(Marker, background.Image.Color);
        Assert.Same(MarkerSprite, background.Image.Sprite);
        // Between the replacement and being shown, the inactive label must still have its old
        // colour; activating it is what makes it read the theme again.
        Assert.NotEqual(Marker, hidden.Color);
        hidden.SceneObject.SetActive(true);
        Assert.Equal(Marker, hidden.Color);
    }

    /// <summary>
    /// The last row casts a number with no named style and expects the plain Button entry as the
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData(UiButtonStyle.Button, "Button")]
    [InlineData(UiButtonStyle.Accent1, "Accent1Button")]
    [InlineData(UiButtonStyle.Decline, "DeclineButton")]
    [InlineData(UiButtonStyle.Subtle, "SubtleButton")]
    [InlineData(UiButtonStyle.Light, "LightButton")]
    [InlineData(UiButtonStyle.Accent2, "Accent2Button")]
    [InlineData(UiButtonStyle.Reward, "RewardButton")]
    [InlineData((UiButtonStyle)42, "Button")]
    public void A_button_takes_sprite_colour_and_label_style_from_its_style_s_entry(UiButtonStyle style, string entry)
    {
        // Entries differ in content, so the row's own entry is the starting point and only the
        // three checked values are overwritten.
        var content = Entry<UiButtonStyleContent>(entry) with
        {
            Sprite = MarkerSprite, UpColor = Marker, LabelStyle = UiLabelStyle.InputFieldPopup,
        };
        Configure(With(entry, content));

        // The theme is in place before the button exists, so this covers the reading of the theme
        // when shown, not the change notice.
        var button = Button(style);

        Assert.Equal(Marker, button.Image.Color);
        Assert.Same(MarkerSprite, button.Image.Sprite);
        Assert.Equal(UiLabelStyle.InputFieldPopup, button.Label!.Style);
    }

    /// <summary>
    /// Each row changes a single entry, so a style wired to the wrong one would show the default
    /// values and fail. The undefined value 99 falls back to Copy.
    /// </summary>
    [Theory]
    [InlineData(UiLabelStyle.Copy, "Copy")]
    [InlineData(UiLabelStyle.Title, "Title")]
    [InlineData(UiLabelStyle.PopupCopy, "PopupCopy")]
    [InlineData(UiLabelStyle.PopupTitle, "PopupTitle")]
    [InlineData(UiLabelStyle.GdprCopy, "GdprCopy")]
    [InlineData(UiLabelStyle.GdprTitle, "GdprTitle")]
    [InlineData(UiLabelStyle.ButtonText, "ButtonText")]
    [InlineData(UiLabelStyle.AccentButtonText, "AccentButtonText")]
    [InlineData(UiLabelStyle.DeclineButtonText, "DeclineButtonText")]
    [InlineData(UiLabelStyle.SubtleButtonText, "SubtleButtonText")]
    [InlineData(UiLabelStyle.LightButtonText, "LightButtonText")]
    [InlineData(UiLabelStyle.InputFieldPopup, "InputFieldPopup")]
    [InlineData(UiLabelStyle.InputFieldPlaceholderPopup, "InputFieldPlaceholderPopup")]
    [InlineData((UiLabelStyle)99, "Copy")]
    public void A_label_takes_font_colour_and_maximum_size_from_its_style_s_entry(UiLabelStyle style, string entry)
    {
        Configure(With(entry, new UiLabelStyleContent("marker", Marker, 17)));

        var label = Label(style);

        Assert.Equal("marker", label.Label.Font);
        Assert.Equal(Marker, label.Color);
        // 17 is the entry's maximum, well below the 40 the label was built with.
        Assert.Equal(17, label.Label.DrawnFontSize);
    }

    /// <summary>
    /// The undefined value 7 has to land on the Background entry.
    /// </summary>
    [Theory]
    [InlineData(UiBackgroundStyle.Background, "Background")]
    [InlineData(UiBackgroundStyle.GdprBackground, "GdprBackground")]
    [InlineData(UiBackgroundStyle.PopupBackground, "PopupBackground")]
    [InlineData(UiBackgroundStyle.AsyncLoadingBackground, "AsyncLoadingBackground")]
    [InlineData((UiBackgroundStyle)7, "Background")]
    public void A_background_takes_sprite_and_colour_from_its_style_s_entry(UiBackgroundStyle style, string entry)
    {
        Configure(With(entry, new UiBackgroundStyleContent(MarkerSprite, Marker)));

        var background = Background(style);

        Assert.Equal(Marker, background.Image.Color);
        Assert.Same(MarkerSprite, background.Image.Sprite);
    }

    [Fact]
    public void A_popup_panel_takes_the_theme_s_popup_sprite_and_colour()
    {
        Configure(ShippedTheme.Default with { PopupSprite = MarkerSprite, PopupColor = Marker });
        // The popup goes through the template registry and is then instantiated, so the assertions
        // look at a copy and not at the object the builder made.
        var template = _engine.Host.Templates.Register("Popup", () => UiBuilder.Popup("Popup", new Vector2(300, 300)).SceneObject);

        var popup = SceneObject.Instantiate(template).GetComponent<UiPopup>()!;

        Assert.Equal(Marker, popup.Popup!.Color);
        Assert.Same(MarkerSprite, popup.Popup.Sprite);
    }

    /// <summary>
    /// Enabled and toggled together choose the inner colour, while the outer and knob colours
    /// depend on enabled alone. That is why the four rows name four inner entries but only two
    /// outer and two knob entries.
    /// </summary>
    [Theory]
    [InlineData(true, true, "SwitchOuterColor", "SwitchInnerOnColor", "SwitchKnobColor")]
    [InlineData(true, false, "SwitchOuterColor", "SwitchInnerOffColor", "SwitchKnobColor")]
    [InlineData(false, true, "SwitchOuterDisabledColor", "SwitchInnerDisabledOnColor", "SwitchKnobDisabledColor")]
    [InlineData(false, false, "SwitchOuterDisabledColor", "SwitchInnerDisabledOffColor", "SwitchKnobDisabledColor")]
    public void A_switch_takes_each_of_its_colours_from_its_own_entry(bool enabled, bool toggled, string outer, string inner,
        string knob)
    {
        // Each colour uses a different channel, so mixing up two parts of the switch cannot pass
        // unnoticed.
        var outerColor = new Color(0.1f, 0f, 0f, 1f);
        var innerColor = new Color(0f, 0.2f, 0f, 1f);
        var knobColor = new Color(0f, 0f, 0.3f, 1f);
        var theme = With(outer, outerColor);
        // Writing directly is fine here, because With has already returned a private copy.
        typeof(TemplateThemeConfig).GetProperty(inner)!.SetValue(theme, innerColor);
        typeof(TemplateThemeConfig).GetProperty(knob)!.SetValue(theme, knobColor);
        Configure(theme with { SwitchOuterSprite = MarkerSprite });
        var toggle = Shown(() => UiBuilder.Switch("Switch", _canvas.Transform, new Vector2(0.5f), Vector2.Zero));

        // Both states are set after the switch has been shown, so it has to recolour itself on
        // each change.
        toggle.UiElement.IsEnabled = enabled;
        toggle.SetIsToggled(toggled, false);

        Assert.Equal(outerColor, toggle.Outer.Color);
        Assert.Equal(innerColor, toggle.Inner.Color);
        Assert.Equal(knobColor, toggle.Knob.Color);
        Assert.Same(MarkerSprite, toggle.Outer.Sprite);
    }

    [Fact]
    public void The_packaged_default_theme_authors_every_entry_and_loads_each_one()
    {
        // The namespace is spelled out because AppContext is also the name of the ECS app context
        // type.
        var path = Path.Combine(System.AppContext.BaseDirectory, "content", "themes", "Default.json");
        using var file = JsonDocument.Parse(File.ReadAllText(path));
        var authored = file.RootElement.EnumerateObject().Select(property => property.Name).ToHashSet();
        // The base interface's properties are added by hand, since GetProperties on an interface
        // leaves out inherited ones.
        var entries = typeof(IThemeConfig).GetProperties().Concat(typeof(IBaseThemeConfig).GetProperties()).ToList();

        // Comparing sets fails in both directions: for an entry the file leaves out and for a name
        // in the file that no interface declares.
        Assert.Equal(entries.Select(entry => entry.Name).ToHashSet(), authored);
        // An entry the file names as none may load as none; every other one must load.
        foreach (var entry in entries)
            if (file.RootElement.GetProperty(entry.Name).ValueKind != JsonValueKind.Null)
                Assert.True(entry.GetValue(ShippedTheme.Default) is not null, entry.Name);
    }
}
