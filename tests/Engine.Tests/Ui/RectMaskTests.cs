/*
 * Checks that a RectMask limits both where the pointer finds a graphic and the Clip that draw
 * items carry. Masked builds the scene the tests share, and they then raycast through the host's
 * pointer router or collect the canvas's items. Screen points and clip rectangles count y down
 * from the top.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class RectMaskTests : IDisposable
{
    private const int ScreenHeight = 800;
    private readonly TestHost _test = new(1000, ScreenHeight);

    public void Dispose() => _test.Dispose();

    /// <summary>A mask over screen x 100 to 300, y 100 to 300, with a child image reaching out to x 500.</summary>
    private (RectMask Mask, Image Child, Image Behind) Masked()
    {
        var canvas = MakeCanvas();
        var behind = ImageAt("Behind", canvas.Transform, new Rect(0, 0, 1000, 800), ScreenHeight);
        var mask = ImageAt("Window", canvas.Transform, new Rect(100, 100, 200, 200), ScreenHeight).SceneObject.AddComponent<RectMask>();
        // The child starts 50 above the mask's bottom edge, which is at screen y 300, so it spans
        // screen y 150 to 250.
        var child = Panel("Child", mask.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0, 50), new Vector2(400, 100))
            .SceneObject.AddComponent<Image>();
        return (mask, child, behind);
    }

    /// <summary>
    /// (200, 200) lies in child and mask; (400, 200) lies in the child but past the mask's edge at
    /// x 300, so the hit falls through to Behind; (200, 120) is above the child and meets the
    /// mask's own image.
    /// </summary>
    [Theory]
    [InlineData(200f, 200f, "Child")]
    [InlineData(400f, 200f, "Behind")]
    [InlineData(200f, 120f, "Window")]
    public void The_pointer_finds_only_the_visible_part_of_a_masked_graphic(float x, float y, string hit)
    {
        Masked();

        Assert.Equal(hit, _test.Host.PointerRouter.Raycast(new Vector2(x, y))?.SceneObject.Name);
    }

    [Fact]
    public void A_disabled_mask_clips_nothing()
    {
        var (mask, _, _) = Masked();
        mask.Enabled = false;

        Assert.Equal("Child", _test.Host.PointerRouter.Raycast(new Vector2(400, 200))?.SceneObject.Name);
    }

    [Fact]
    public void Draw_items_below_a_mask_carry_its_rectangle_and_nested_masks_their_overlap()
    {
        var (mask, child, behind) = Masked();
        child.SceneObject.AddComponent<RectMask>();
        var grandchild = Panel("Inner", child.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero)
            .SceneObject.AddComponent<Image>();
        var items = new List<UiDrawItem>();

        var canvas = behind.SceneObject.Transform.Parent!.SceneObject.GetComponent<Canvas>()!;
        canvas.CollectDrawItems(items);

        Assert.Null(items.Single(item => item.Graphic == behind).Clip);
        Assert.Equal(new Rect(100, 100, 200, 200), items.Single(item => item.Graphic == mask.SceneObject.GetComponent<Image>()).Clip);
        // Inner fills the child, x 100 to 500 and y 150 to 250, and the outer mask cuts that off
        // at x 300.
        Assert.Equal(new Rect(100, 150, 200, 100), items.Single(item => item.Graphic == grandchild).Clip);
    }
}
