/*
 * Checks the arithmetic that turns anchors, pivot, position and size into rectangles, both in
 * world space with y up and in screen space with y down from the top. The tests build panels under
 * a canvas through UiFixture and compare world rectangles, screen rectangles or properties read
 * back. Others cover canvas scaling and resizing, and the refusal of Ui components on a plain
 * object. Expected numbers rest on the host's 1000 x 800 screen unless a test resizes it.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class RectTransformTests : IDisposable
{
    private readonly TestHost _test = new(1000, 800);

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The size is the parent's size times the anchor span, plus sizeDelta; the lower-left corner
    /// is the anchorMin point plus the position, minus pivot times sizeDelta. In the third row the
    /// anchor point is (1000, 800), so the corner is (1000 - 10 - 100, 800 - 20 - 50) = (890, 730).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta => world rect on a 1000x800 canvas
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new Rect(450, 375, 100, 50) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50), new Rect(10, 20, 100, 50) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -20), new(100, 50), new Rect(890, 730, 100, 50) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(100, 50), new Rect(500, 400, 100, 50) },
        // Stretched both ways: the size delta is the margin lost.
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), new Rect(10, 20, 980, 760) },
        { Vector2.Zero, Vector2.One, Vector2.Zero, new(5, 5), new(-10, -10), new Rect(5, 5, 990, 790) },
        // A bar along the top edge.
        { new(0, 1), Vector2.One, new(0.5f, 1), Vector2.Zero, new(0, 100), new Rect(0, 700, 1000, 100) },
        // Stretched across the middle half, nudged up.
        { new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.5f), new(0, 10), new(0, 40), new Rect(250, 390, 500, 40) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchors_pivot_position_and_size_place_the_rectangle(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, Rect expected)
    {
        var canvas = MakeCanvas();

        var rect = Panel("Panel", canvas.Transform, anchorMin, anchorMax, pivot, position, size);

        Precision.Near(expected, WorldRect(rect));
        // Rect is in the panel's own units; it can be compared with the world size because nothing
        // is scaled here.
        Precision.Near(expected.Size, rect.Rect.Size);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0.3f)]
    public void Offsets_place_edges_from_the_anchors_whatever_the_pivot(float pivotX, float pivotY)
    {
        var rect = Panel("Panel", MakeCanvas().Transform, Vector2.Zero, Vector2.One, new Vector2(pivotX, pivotY), Vector2.Zero, Vector2.Zero);

        // Each setter has to leave the opposite edges where they are, or the second assignment
        // would spoil the first. The size delta ends as OffsetMax minus OffsetMin, (-30 - 10, -40
        // - 20) = (-40, -60), which makes the panel 960 x 740.
        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(-30, -40);

        Precision.Near(new Rect(10, 20, 960, 740), WorldRect(rect));
        Precision.Near(new Vector2(10, 20), rect.OffsetMin);
        Precision.Near(new Vector2(-30, -40), rect.OffsetMax);
        Precision.Near(new Vector2(-40, -60), rect.SizeDelta);
    }

    [Fact]
    public void A_nested_rectangle_is_laid_out_in_its_parent_and_follows_its_changes()
    {
        var canvas = MakeCanvas();
        var panel = Panel("Panel", canvas.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(400, 200));
        var fill = Panel("Fill", panel, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-20, -20));
        var corner = Panel("Corner", fill, Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new Vector2(30, 30));

        // Fill loses 20 of the panel's 400 x 200, half on each side because its pivot is central.
        // Its top-right corner is then (490, 290), and Corner hangs 30 x 30 inward from there.
        Precision.Near(new Rect(110, 110, 380, 180), WorldRect(fill));
        Precision.Near(new Rect(460, 260, 30, 30), WorldRect(corner));

        panel.SizeDelta = new Vector2(600, 300);
        panel.LocalScale = new Vector3(0.5f, 0.5f, 1);

        // The panel scales about its pivot, which stays at (100, 100). Fill is 580 x 280 at local
        // (10, 10), halved to 290 x 140 at (105, 105); Corner starts at local (560, 260), which
        // halves to (280, 130) and lands on (380, 230).
        Precision.Near(new Rect(105, 105, 290, 140), WorldRect(fill));
        Precision.Near(new Rect(380, 230, 15, 15), WorldRect(corner));
    }

    /// <summary>
    /// Match 0 takes the width ratio and 1 the height ratio. For 1000 x 1000 against 500 x 1000
    /// these are 2 and 1, and halfway gives 2^0.5 = 1.41421, the geometric blend, not the average
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920, 0, 1)]
    [InlineData(540, 960, 1080, 1920, 0, 0.5f)]
    [InlineData(1000, 1000, 500, 1000, 0, 2)]
    [InlineData(1000, 1000, 500, 1000, 1, 1)]
    [InlineData(1000, 1000, 500, 1000, 0.5f, 1.41421f)]
    public void The_scaler_fits_the_reference_resolution_to_the_screen(int screenWidth, int screenHeight, float referenceWidth, float referenceHeight, float match, float expectedScale)
    {
        _test.Backend.Resize(screenWidth, screenHeight);
        _test.Frames(1);
        var canvas = MakeCanvas();
        var scaler = canvas.SceneObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(referenceWidth, referenceHeight);
        scaler.MatchWidthOrHeight = match;

        Assert.Equal(expectedScale, canvas.ScaleFactor, 4);
        // The looser tolerance absorbs the rounded 1.41421: dividing 1000 by it is off by about
        // 0.002. Canvas units shrink as the scale grows, while the world rectangle below still
        // equals the screen in pixels.
        Precision.Near(new Vector2(screenWidth, screenHeight) / expectedScale, canvas.RectTransform.Rect.Size, 1e-2f);
        Precision.Near(new Rect(0, 0, screenWidth, screenHeight), WorldRect(canvas.RectTransform), 1e-2f);
        var button = Panel("Button", canvas.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100));
        Precision.Near(new Vector2(100, 100) * expectedScale, WorldRect(button).Size, 1e-2f);
    }

    [Fact]
    public void A_canvas_fills_the_screen_wherever_its_object_sits_and_follows_a_resize()
    {
        var holder = new SceneObject("Holder").Transform;
        // The offset parent must not show in the result: the canvas still starts at (0, 0).
        holder.LocalPosition = new Vector3(300, 300, 0);
        var canvas = SceneObject.CreateUi("Canvas", holder).AddComponent<Canvas>();
        var full = Panel("Full", canvas.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        Precision.Near(new Rect(0, 0, 1000, 800), WorldRect(full));

        _test.Backend.Resize(600, 900);
        _test.Frames(1);

        Precision.Near(new Rect(0, 0, 600, 900), WorldRect(full));
    }

    [Fact]
    public void Screen_rectangles_measure_from_the_top_left()
    {
        var rect = Panel("Panel", MakeCanvas().Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 20), new Vector2(100, 50));

        // The panel's top edge is at world y 20 + 50 = 70, which is 800 - 70 = 730 down from the
        // top.
        Precision.Near(new Rect(10, 730, 100, 50), rect.GetScreenRect());
        Assert.True(rect.ContainsScreenPoint(new Vector2(15, 740)));
        // y 60 would be inside if counted from the bottom, so this fails when the axis is not
        // flipped.
        Assert.False(rect.ContainsScreenPoint(new Vector2(15, 60)));
    }

    [Fact]
    public void Hit_tests_follow_rotation_and_ignore_the_corners_of_the_bounding_box()
    {
        var rect = Panel("Diamond", MakeCanvas().Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        rect.LocalEulerAngles = new Vector3(0, 0, 45);

        var box = rect.GetScreenRect();

        Assert.Equal(100 * MathF.Sqrt(2), box.Width, 2);
        // The turned square reaches 70.7 from its centre along the axes. A point 65 away is
        // inside, though an unturned square would end at 50.
        Assert.True(rect.ContainsScreenPoint(new Vector2(500, 400 - 65)));
        // This point is inside the bounding box but outside the diamond, so a test against the box
        // alone would wrongly accept it.
        Assert.False(rect.ContainsScreenPoint(new Vector2(box.X + 5, box.Y + 5)));
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(45f, 1f, -45f)]
    [InlineData(-30f, 1f, 30f)]
    [InlineData(90f, 2f, -90f)]
    [InlineData(180f, 0.5f, 180f)]
    public void The_drawn_box_keeps_the_size_and_centre_and_turns_clockwise_on_screen_against_the_rotation(float angle, float scale, float degrees)
    {
        var rect = Panel("Flare", MakeCanvas().Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 50));
        rect.LocalEulerAngles = new Vector3(0, 0, angle);
        rect.LocalScale = new Vector3(scale, scale, 1);

        var (center, size, turn) = rect.GetScreenBox();

        Precision.Near(new Vector2(500, 400), center);
        Precision.Near(new Vector2(100, 50) * scale, size);
        // The remainder compares angles modulo a full turn, so 180 and -180 count as equal.
        Assert.Equal(0f, MathF.IEEERemainder(turn - degrees, 360f), 3);
    }

    [Fact]
    public void Moving_a_rectangle_in_world_space_updates_its_anchored_position()
    {
        var canvas = MakeCanvas();
        var panel = Panel("Panel", canvas.Transform, Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        var other = Panel("Other", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));

        // Panel's pivot sits on the canvas's top-right corner. Other is anchored at the bottom
        // left, so the same world point reads as (1000, 800) from its anchor.
        other.Position = panel.Position;

        Precision.Near(new Vector2(1000, 800), other.AnchoredPosition);
        Precision.Near(new Vector3(1000, 800, 0), other.Position);
    }

    [Fact]
    public void Ui_components_need_a_ui_object()
    {
        var plain = new SceneObject("Plain");

        Assert.Throws<InvalidOperationException>(() => plain.AddComponent<Image>());
        Assert.Throws<InvalidOperationException>(() => plain.AddComponent<Canvas>());
        // The refused component must not stay behind on the object after the exception.
        Assert.Null(plain.GetComponent<Image>());
    }
}
