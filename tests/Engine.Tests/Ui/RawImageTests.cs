/*
 * Checks how a RawImage behaves as a Ui graphic: what a new one starts with, what a copy keeps,
 * and how it takes part in drawing and pointer hits. The tests build objects through SceneObject
 * and the UiFixture helpers, then read properties, the canvas's draw items or the host's pointer
 * router. xUnit makes a new instance of the class, and so a new 1000 x 800 host, for each test
 * case.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class RawImageTests : IDisposable
{
    private readonly TestHost _test = new(1000, 800);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_copy_shows_the_same_texture_part_in_the_same_colour()
    {
        var texture = new Texture2D(4, 4);
        var image = SceneObject.CreateUi("Picture", MakeCanvas().Transform).AddComponent<RawImage>();
        image.Texture = texture;
        image.UvRect = new Rect(0.25f, 0.5f, 0.5f, 0.5f);
        image.Color = new Color(1, 0, 0, 0.5f);
        image.RaycastTarget = false;

        var copy = SceneObject.Instantiate(image);

        Assert.Same(texture, copy.Texture);
        Assert.Equal((image.UvRect, image.Color, false), (copy.UvRect, copy.Color, copy.RaycastTarget));
    }

    [Fact]
    public void A_new_raw_image_shows_the_whole_texture()
    {
        var image = SceneObject.CreateUi("Picture").AddComponent<RawImage>();

        Assert.Equal(new Rect(0, 0, 1, 1), image.UvRect);
        Assert.Null(image.Texture);
    }

    [Fact]
    public void It_is_drawn_in_tree_order_and_catches_the_pointer_like_any_graphic()
    {
        var canvas = MakeCanvas();
        var below = ImageAt("Below", canvas.Transform, new Rect(0, 0, 200, 200), 800);
        var picture = SceneObject.CreateUi("Picture", canvas.Transform).AddComponent<RawImage>();
        // Anchors from zero to one stretch the picture over the canvas, so it covers (100, 700),
        // while Below ends 200 down from the top and cannot be hit there.
        picture.RectTransform.AnchorMin = Vector2.Zero;
        picture.RectTransform.AnchorMax = Vector2.One;
        _test.Frames(1);

        var items = new List<UiDrawItem>();
        canvas.CollectDrawItems(items);

        Assert.Equal([below, picture], items.Select(item => item.Graphic));
        Assert.Same(picture, _test.Host.PointerRouter.Raycast(new Vector2(100, 700)));
    }
}
