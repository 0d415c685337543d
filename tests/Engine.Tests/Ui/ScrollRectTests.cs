/*
 * Checks how a ScrollRect moves its content: by dragging, by setting the normalized position, and
 * by gliding on after a release. Scroller builds the viewport and content, and drags are queued on
 * the backend and played out by running frames. Content hangs from the viewport's top edge, so its
 * anchored y is the distance scrolled, from 0 to content height minus viewport height. The
 * remaining tests cover the scrollbar handle and the ValueChanged event.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class ScrollRectTests : IDisposable
{
    private const int ScreenHeight = 800;
    private readonly TestHost _test = new(400, ScreenHeight);

    public void Dispose() => _test.Dispose();

    /// <summary>A 400 x 200 viewport at the screen's top (screen y 0 to 200) over content 400 x 1000.</summary>
    private ScrollRect Scroller(float contentHeight = 1000)
    {
        var viewport = ImageAt("Viewport", MakeCanvas().Transform, new Rect(0, 0, 400, 200), ScreenHeight).RectTransform;
        var content = Panel("Content", viewport, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero,
            new Vector2(0, contentHeight));
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        // Without inertia the final place depends on the drag distance alone, which lets the tests
        // expect exact numbers.
        scroll.Inertia = false;
        return scroll;
    }

    /// <summary>
    /// The range is 1000 - 200 = 800. Moving the pointer up 100 scrolls by 100, up 2000 stops at
    /// 800, and down 300 stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-100f, 100f)]
    [InlineData(-2000f, 800f)]
    [InlineData(300f, 0f)]
    public void Dragging_moves_the_content_with_the_pointer_within_its_edges(float pointerMove, float contentY)
    {
        var scroll = Scroller();

        _test.Backend.Drag(new Vector2(200, 150), new Vector2(200, 150 + pointerMove), frames: 4);
        _test.Frames(6);

        Assert.Equal(contentY, scroll.Content!.AnchoredPosition.Y, 3);
    }

    /// <summary>
    /// The content's y is (1 - position) times 800, so 0.25 gives 600. A value outside 0 to 1 is
    /// clamped, and 7 acts and reads back as 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 800f)]
    [InlineData(0.25f, 600f)]
    [InlineData(7f, 0f)]
    public void The_normalized_position_runs_from_the_top_at_1_to_the_bottom_at_0(float position, float contentY)
    {
        var scroll = Scroller();

        scroll.VerticalNormalizedPosition = position;

        Assert.Equal(contentY, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(System.Math.Clamp(position, 0f, 1f), scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Content_smaller_than_the_viewport_stays_at_the_top()
    {
        var scroll = Scroller(contentHeight: 120);

        _test.Backend.Drag(new Vector2(200, 150), new Vector2(200, 50), frames: 3);
        _test.Frames(5);

        Assert.Equal(0f, scroll.Content!.AnchoredPosition.Y, 3);
        // With nothing to scroll the position reads 0, although longer content at its top reads 1.
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void A_vertical_only_scroll_view_ignores_sideways_movement()
    {
        var scroll = Scroller();

        _test.Backend.Drag(new Vector2(100, 150), new Vector2(300, 100), frames: 2);
        _test.Frames(4);

        Assert.Equal(new Vector2(0, 50), scroll.Content!.AnchoredPosition);
    }

    [Fact]
    public void With_inertia_a_flick_glides_on_slows_down_and_stops()
    {
        var scroll = Scroller();
        scroll.Inertia = true;

        _test.Backend.Drag(new Vector2(200, 190), new Vector2(200, 130), frames: 3);
        // Five frames cover the three-frame drag and its release, so any later movement comes from
        // inertia.
        _test.Frames(5);
        var released = scroll.Content!.AnchoredPosition.Y;
        _test.Frames(10);
        var later = scroll.Content.AnchoredPosition.Y;
        _test.Frames(600);

        Assert.True(later > released, $"kept moving after the release ({released} to {later})");
        // Velocity must reach exactly zero within the 600 frames, not just become small.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.Content.AnchoredPosition.Y, later, 800f);
    }

    [Fact]
    public void The_scrollbar_handle_shows_the_visible_share_at_the_scrolled_place()
    {
        var scroll = Scroller();
        var track = Panel("Track", scroll.Transform, new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(8, 0));
        scroll.VerticalScrollbar = Panel("Handle", track, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero)
            .SceneObject.AddComponent<Image>();

        scroll.VerticalNormalizedPosition = 0.5f;
        _test.Frames(1);

        // A fifth of the content shows; halfway leaves 0.4 of the track above and below the handle.
        var handle = scroll.VerticalScrollbar.RectTransform;
        // The handle is placed through its anchors: it spans 200 / 1000 = 0.2 of the track, and
        // its lower edge is position times the free 0.8, here 0.4.
        Assert.Equal(0.4f, handle.AnchorMin.Y, 4);
        Assert.Equal(0.6f, handle.AnchorMax.Y, 4);
    }

    [Fact]
    public void Every_move_reports_the_new_position()
    {
        var scroll = Scroller();
        var reported = new List<float>();
        scroll.ValueChanged += position => reported.Add(position.Y);

        scroll.VerticalNormalizedPosition = 0.5f;
        // Setting the same position again moves nothing, so it must not raise the event: three
        // assignments give two reports.
        scroll.VerticalNormalizedPosition = 0.5f;
        scroll.VerticalNormalizedPosition = 0f;

        Assert.Equal([0.5f, 0f], reported);
    }
}
