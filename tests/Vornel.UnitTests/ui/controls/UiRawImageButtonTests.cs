/*
 * Checks that a button drawn with a raw texture follows the image-button style: its colours, its
 * sounds, and the conditions under which it responds. The constructor publishes the theme, then
 * instantiates a canvas with one button from a template. Press and Release send pointer events and
 * step frames, while clicked buttons collect in a list and sounds in the shared audio context.
 * Dispose stops the engine before it clears those contexts.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

/// <summary>A raw-image button under a theme whose image-button colours are distinct.</summary>
public sealed class UiRawImageButtonTests : IDisposable
{
    /// <summary>
    /// Distinct greys keep the looks apart in assertions, and the 1.5 pitch marks the sound made by
    /// a click.
    /// </summary>
    private static readonly UiImageButtonStyleContent ImageLook =
        new(new(0.9f, 0.9f, 0.9f, 1f), new(0.6f, 0.6f, 0.6f, 1f), new(0.3f, 0.3f, 0.3f, 1f), null, 1.5f);

    private readonly HeadlessEngine _engine = new();
    private readonly UiElement _canvas;
    private readonly UiRawImageButton _button;
    private readonly List<UiRawImageButton> _clicked = [];

    public UiRawImageButtonTests()
    {
        Contexts.sharedInstance = new Contexts();
        Contexts.sharedInstance.config.ReplaceThemeConfig(ShippedTheme.Default with { UiImageButton = ImageLook });
        var template = _engine.Host.Templates.Register("RawButtonCanvas", () =>
        {
            var canvas = SceneObject.CreateUi("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<UiElement>();
            RawButton(canvas.Transform);
            return canvas;
        });
        var root = SceneObject.Instantiate(template);
        _canvas = root.GetComponent<UiElement>()!;
        _button = root.GetComponentInChildren<UiRawImageButton>()!;
        _engine.Frames(1);
    }

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>
    /// The hit area on the node takes the pointer while the picture inside ignores it. Its opaque
    /// red start lets a test see that the button makes it transparent.
    /// </summary>
    private static void RawButton(Transform parent)
    {
        var node = UiBuilder.At("Raw", parent, new Vector2(0.5f, 0.5f), new Vector2(120, 120));
        node.AddComponent<UiElement>();
        var button = node.AddComponent<UiRawImageButton>();
        button.HitArea = UiBuilder.Image(node, new Color(1, 0, 0, 1));
        var picture = UiBuilder.At("Picture", node.Transform, new Vector2(0.5f, 0.5f), new Vector2(80, 80));
        var raw = picture.AddComponent<RawImage>();
        raw.Texture = new Texture2D(2, 2);
        raw.RaycastTarget = false;
        button.Image = picture.AddComponent<UiRawImage>();
        button.Image.Image = raw;
    }

    private Vector2 Center => _button.SceneObject.RectTransform!.GetScreenRect().Center;

    /// <summary>
    /// Nothing here removes requests, so the array holds all sounds since the test began.
    /// </summary>
    private AudioEntity[] AudioRequests => Contexts.sharedInstance.audio.GetEntities();

    private void Press()
    {
        _engine.Backend.PointerDown(Center);
        _engine.Frames(1);
    }

    private void Release(Vector2 at)
    {
        _engine.Backend.PointerUp(at);
        _engine.Frames(2);
    }

    /// <summary>
    /// A property and not inline data, because Color values cannot be attribute arguments.
    /// </summary>
    public static TheoryData<bool, bool, Color> Looks => new()
    {
        { true, false, ImageLook.UpColor },
        { true, true, ImageLook.DownColor },
        { false, false, ImageLook.DisabledColor },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_raw_image_takes_the_image_button_colour_of_each_look(bool enabled, bool pressed, Color color)
    {
        // Without a listener the press would show no down colour, and the second case would fail.
        _button.AddClickListener(_clicked.Add);
        _canvas.IsEnabled = enabled;
        if (pressed) Press();

        Assert.Equal(color, _button.Image.Color);
        Assert.Equal(new Color(0, 0, 0, 0), _button.HitArea!.Color);
    }

    [Fact]
    public void A_click_sounds_again_at_the_style_s_pitch_and_hands_the_button_to_its_listeners()
    {
        _button.AddClickListener(_clicked.Add);

        Press();
        // The press has made its own sound before the release adds the second.
        Assert.Single(AudioRequests);
        Release(Center);

        // The list holds the button itself, so this checks both that one click came and which
        // button was passed.
        Assert.Equal([_button], _clicked);
        Assert.Equal(2, AudioRequests.Length);
        Assert.Single(AudioRequests, e => e.hasPitch && e.pitch.Value == 1.5f);
        Assert.Equal(ImageLook.UpColor, _button.Image.Color);
    }

    [Fact]
    public void A_press_released_outside_restores_the_up_look_and_clicks_nothing()
    {
        _button.AddClickListener(_clicked.Add);

        Press();
        // (2, 2) is near a screen corner, well away from the centred 120 by 120 button, so the
        // release counts as outside.
        Release(new Vector2(2, 2));

        Assert.Empty(_clicked);
        Assert.Equal(ImageLook.UpColor, _button.Image.Color);
    }

    /// <summary>
    /// Each case removes one of the two conditions, showing that either one missing is enough to
    /// silence the button.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_listeners_or_when_not_interactable_a_press_shows_nothing_and_is_silent(bool listened, bool interactable)
    {
        if (listened) _button.AddClickListener(_clicked.Add);
        _button.IsInteractable = interactable;

        Press();
        // Read while the pointer is down; after the release the up colour would prove nothing.
        var look = _button.Image.Color;
        Release(Center);

        Assert.Equal(ImageLook.UpColor, look);
        Assert.Empty(AudioRequests);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void Setting_the_alpha_of_a_raw_image_keeps_its_colour_and_texture()
    {
        var texture = _button.Image.Texture;
        // Red, green and blue differ from one another and from the theme's greys, so a setter that
        // rebuilt the colour from elsewhere would be noticed.
        _button.Image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);

        _button.Image.Alpha = 0.5f;

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), _button.Image.Color);
        Assert.Same(texture, _button.Image.Image.Texture);
    }
}
