/*
 * Presses and releases an image button and a bottom-bar button through simulated pointer input,
 * then checks their colours, fading, sounds and click callbacks. The constructor publishes the
 * theme in the shared contexts before it instantiates the canvas, since the buttons take their
 * look from there. Tests act through Press and Release, which queue a pointer event at a screen
 * position and step frames so that it is handled. Sounds are counted as entities in the shared
 * audio context, and Dispose clears that context for the next test.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

/// <summary>The image and bottom-bar buttons under a theme whose every entry they read is distinct.</summary>
public sealed class ThemedButtonsTests : IDisposable
{
    private static readonly Color Border = new(0.1f, 0.2f, 0.3f, 1f);
    private static readonly Color IconColor = new(0.4f, 0.5f, 0.6f, 1f);
    private static readonly Color LabelColor = new(0.7f, 0.8f, 0.9f, 1f);
    /// <summary>
    /// The three greys differ, so an assertion on one look cannot pass on another. The 1.5 is the
    /// pitch by which the click sound is told from the press sound.
    /// </summary>
    private static readonly UiImageButtonStyleContent ImageLook =
        new(new(0.9f, 0.9f, 0.9f, 1f), new(0.6f, 0.6f, 0.6f, 1f), new(0.3f, 0.3f, 0.3f, 1f), null, 1.5f);

    private readonly HeadlessEngine _engine = new();
    private readonly UiElement _canvas;
    private readonly UiBottomUiButton _bottom;
    private readonly UiImageButton _image;
    private readonly UiImage _imageHitArea;
    private int _clicks;

    public ThemedButtonsTests()
    {
        Contexts.sharedInstance = new Contexts();
        Contexts.sharedInstance.config.ReplaceThemeConfig(ShippedTheme.Default with
        {
            BottomUiButton = new UiBottomUiButtonStyleContent(null, Border, IconColor, LabelColor, 0.6f, 0.25f),
            UiImageButton = ImageLook,
        });
        var template = _engine.Host.Templates.Register("ButtonsCanvas", () =>
        {
            var canvas = SceneObject.CreateUi("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<UiElement>();
            UiBuilder.BottomButton("Bottom", canvas.Transform, new Vector2(0.25f, 0.5f), new Vector2(200, 80), UiPictures.HintIcon, null, "Hint");
            ImageButton(canvas.Transform);
            return canvas;
        });
        // Instantiating comes after the theme is published, and one frame runs before a test reads
        // positions or sends input.
        var root = SceneObject.Instantiate(template);
        _canvas = root.GetComponent<UiElement>()!;
        _bottom = root.GetComponentInChildren<UiBottomUiButton>()!;
        _image = root.GetComponentInChildren<UiImageButton>()!;
        _imageHitArea = _image.HitArea!;
        _engine.Frames(1);
    }

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>
    /// Builds the image button by hand. The hit area starts opaque red so that a test can see the
    /// button turn it transparent, and the picture stops taking raycasts so that pointer hits go to
    /// the button's own node.
    /// </summary>
    private static void ImageButton(Transform parent)
    {
        var node = UiBuilder.At("Image", parent, new Vector2(0.75f, 0.5f), new Vector2(120, 120));
        node.AddComponent<UiElement>();
        var button = node.AddComponent<UiImageButton>();
        button.HitArea = UiBuilder.Image(node, new Color(1, 0, 0, 1));
        var picture = UiBuilder.At("Picture", node.Transform, new Vector2(0.5f, 0.5f), new Vector2(80, 80));
        button.Image = UiBuilder.Image(picture, new Color(1, 1, 1, 1));
        picture.GetComponent<Image>()!.RaycastTarget = false;
    }

    private static Vector2 Center(Component button) => button.SceneObject.RectTransform!.GetScreenRect().Center;

    /// <summary>
    /// Requests stay in the context for the length of a test, so this is a running total and not
    /// the number since the last action.
    /// </summary>
    private int AudioRequests => Contexts.sharedInstance.audio.GetEntities().Length;

    /// <summary>
    /// Leaves the pointer down, so the pressed look can be read until Release is called.
    /// </summary>
    private void Press(Component button)
    {
        _engine.Backend.PointerDown(Center(button));
        _engine.Frames(1);
    }

    private void Release(Vector2 at)
    {
        _engine.Backend.PointerUp(at);
        _engine.Frames(2);
    }

    /// <summary>
    /// Full alpha is the resting look; 0.6 and 0.25 are the two fade values given to the theme in
    /// the constructor, met here when pressed and when the canvas is disabled.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1f)]
    [InlineData(true, true, 0.6f)]
    [InlineData(false, false, 0.25f)]
    public void A_bottom_button_takes_its_colours_in_every_look_and_fades_when_pressed_or_disabled(bool enabled, bool pressed,
        float alpha)
    {
        // A button without listeners shows no pressed look, so the 0.6 case depends on this
        // listener.
        _bottom.AddClickListener(_ => _clicks++);
        _canvas.IsEnabled = enabled;
        if (pressed) Press(_bottom);

        Assert.Equal(alpha, _bottom.Group.Alpha);
        Assert.Equal(Border, _bottom.Frame.Color);
        Assert.Equal(IconColor, _bottom.Icon.Color);
        Assert.Equal(LabelColor, _bottom.Label.Color);
        Assert.Equal(new Color(0, 0, 0, 0), _bottom.HitArea.Color);
    }

    [Fact]
    public void A_bottom_button_sounds_at_the_press_only_and_a_release_over_it_clicks_with_the_up_look_back()
    {
        _bottom.AddClickListener(_ => _clicks++);

        Press(_bottom);
        Assert.Equal(1, AudioRequests);
        Release(Center(_bottom));

        Assert.Equal(1, _clicks);
        // Still one request: the release clicked but added no sound, unlike the image button,
        // whose style carries a pitch.
        Assert.Equal(1, AudioRequests);
        Assert.Equal(1f, _bottom.Group.Alpha);
    }

    [Fact]
    public void An_image_button_with_a_pitch_sounds_again_at_that_pitch_when_the_click_lands()
    {
        UiImageButton? clicked = null;
        _image.AddClickListener(button => clicked = button);

        Press(_image);
        Assert.Equal(ImageLook.DownColor, _image.Image.Color);
        Release(Center(_image));

        Assert.Same(_image, clicked);
        var requests = Contexts.sharedInstance.audio.GetEntities();
        // One request comes from the press and one from the click, and just one of the two carries
        // the 1.5 pitch.
        Assert.Equal(2, requests.Length);
        Assert.Single(requests, e => e.hasPitch && e.pitch.Value == 1.5f);
        Assert.Equal(ImageLook.UpColor, _image.Image.Color);
        Assert.Equal(new Color(0, 0, 0, 0), _imageHitArea.Color);
    }

    /// <summary>
    /// Both conditions must hold for a response: a listener without interactability fails, and so
    /// does interactability without a listener.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void A_button_without_listeners_or_not_interactable_shows_no_press_makes_no_sound_and_clicks_nothing(
        bool listened, bool interactable, bool responds)
    {
        if (listened) _image.AddClickListener(_ => _clicks++);
        if (listened) _bottom.AddClickListener(_ => _clicks++);
        _image.IsInteractable = _bottom.IsInteractable = interactable;

        Press(_image);
        // The look is read between press and release, because the release brings the up look back
        // and would hide the difference.
        var imageLook = _image.Image.Color;
        Release(Center(_image));
        Press(_bottom);
        var bottomAlpha = _bottom.Group.Alpha;
        Release(Center(_bottom));

        Assert.Equal(responds ? ImageLook.DownColor : ImageLook.UpColor, imageLook);
        Assert.Equal(responds ? 0.6f : 1f, bottomAlpha);
        Assert.Equal(responds ? 2 : 0, _clicks);
        // Three sounds when responding: the image button's press, its pitched click, and the
        // bottom button's press.
        Assert.Equal(responds ? 3 : 0, AudioRequests);
    }

    [Fact]
    public void Disabling_the_canvas_stops_the_attention_animations_of_an_image_button_and_enabling_plays_them()
    {
        var pulse = _image.SceneObject.AddComponent<UiPulse>();
        _image.Animations = [pulse];
        // The animations were assigned after the button was set up, so its state is refreshed by
        // hand to start them; later changes of the canvas reach them without this call.
        _image.UpdateState();
        Assert.True(pulse.Active);

        _canvas.IsEnabled = false;
        Assert.False(pulse.Active);
        Assert.Equal(ImageLook.DisabledColor, _image.Image.Color);

        _canvas.IsEnabled = true;
        Assert.True(pulse.Active);
    }
}
