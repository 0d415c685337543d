/*
 * Tests how pointer input finds its UI object and which events follow. Helpers build images with a
 * Button or an event-logging behaviour at given screen rectangles; the tests then feed taps, moves
 * and drags to the backend and run frames so the router handles them. Buttons and loggers write to
 * one shared list, so a test can compare the order of events across objects. The cases go from
 * choosing the object hit, through interactability and bubbling, to drag thresholds, deltas and
 * hovering.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class PointerRouterTests : IDisposable
{
    private const int ScreenHeight = 800;
    private readonly TestHost _test = new(1000, ScreenHeight);
    private readonly List<string> _events = [];
    /// <summary>
    /// Covers x 400 to 600 and y 300 to 500, so its centre is (500, 400). Tests stack several
    /// objects on it to see which one gets the tap.
    /// </summary>
    private static readonly Rect Middle = new(400, 300, 200, 200);
    private static readonly Vector2 MiddlePoint = Middle.Center;

    public void Dispose() => _test.Dispose();

    /// <summary>Logs every pointer event it receives with its name.</summary>
    public class PointerLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// Can be replaced so that LogAt can put the test's shared list in place of the logger's
        /// own.
        /// </summary>
        public List<string> Events { get; set; } = [];
        public void OnPointerDown(PointerEventData data) => Write("down");
        public void OnPointerUp(PointerEventData data) => Write("up");
        public void OnPointerClick(PointerEventData data) => Write("click");
        public void OnPointerEnter(PointerEventData data) => Write("enter");
        public void OnPointerExit(PointerEventData data) => Write("exit");
        /// <summary>
        /// The delta is written into the entry, so comparing the list checks the movement as well
        /// as the order.
        /// </summary>
        public void OnBeginDrag(PointerEventData data) => Write($"begin {data.Delta}");
        public void OnDrag(PointerEventData data) => Write($"drag {data.Delta}");
        public void OnEndDrag(PointerEventData data) => Write($"end {data.Position}");
        private void Write(string what) => Events.Add($"{SceneObject.Name} {what}");
    }

    private Button ButtonAt(string name, Transform parent, Rect screenRect)
    {
        var button = ImageAt(name, parent, screenRect, ScreenHeight).SceneObject.AddComponent<Button>();
        // Only clicks are logged for a button, so an empty list means no click and does not rule
        // out that the button was hit.
        button.Click += () => _events.Add($"{name} click");
        return button;
    }

    private PointerLog LogAt(string name, Transform parent, Rect screenRect)
    {
        var log = ImageAt(name, parent, screenRect, ScreenHeight).SceneObject.AddComponent<PointerLog>();
        log.Events = _events;
        return log;
    }

    private void Tap(Vector2 point)
    {
        _test.Backend.Tap(point);
        // Two frames give the press and the release time to be handled.
        _test.Frames(2);
    }

    [Fact]
    public void The_higher_sort_order_wins_whatever_the_creation_order()
    {
        // Top is created first, so if the latest creation won, Bottom would get the tap.
        ButtonAt("Top", MakeCanvas("High", sortOrder: 5).Transform, Middle);
        ButtonAt("Bottom", MakeCanvas("Low", sortOrder: 1).Transform, Middle);

        Tap(MiddlePoint);

        Assert.Equal(["Top click"], _events);
    }

    [Fact]
    public void The_later_sibling_and_then_the_deeper_child_win()
    {
        var canvas = MakeCanvas().Transform;
        var first = ButtonAt("First", canvas, Middle);
        ButtonAt("Second", canvas, Middle);
        Tap(MiddlePoint);
        Assert.Equal(["Second click"], _events);

        // Sibling order is read at the time of the tap: moving First to the end puts it above
        // Second without rebuilding anything.
        first.Transform.SetAsLastSibling();
        _events.Clear();
        Tap(MiddlePoint);
        Assert.Equal(["First click"], _events);

        // The child lies over its parent and covers the same point, so the deeper object must win
        // over First itself.
        ButtonAt("Child", first.Transform, new Rect(0, 0, 1000, 800));
        _events.Clear();
        Tap(MiddlePoint);
        Assert.Equal(["Child click"], _events);
    }

    [Fact]
    public void Inactive_objects_disabled_graphics_and_non_targets_let_the_pointer_through()
    {
        var canvas = MakeCanvas().Transform;
        ButtonAt("Below", canvas, Middle);
        // The three covers are all created above Below, and each is taken out in its own way:
        // object inactive, image disabled, image not a raycast target. One that still caught the
        // tap would keep Below from clicking.
        ButtonAt("Inactive", canvas, Middle).SceneObject.SetActive(false);
        ButtonAt("Hidden", canvas, Middle).SceneObject.GetComponent<Image>()!.Enabled = false;
        ButtonAt("Ghost", canvas, Middle).SceneObject.GetComponent<Image>()!.RaycastTarget = false;

        Tap(MiddlePoint);

        Assert.Equal(["Below click"], _events);
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_raycasts_passes_the_pointer_to_what_is_below()
    {
        var canvas = MakeCanvas().Transform;
        ButtonAt("Below", canvas, Middle);
        var overlay = Panel("Overlay", canvas, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var group = overlay.SceneObject.AddComponent<CanvasGroup>();
        ButtonAt("Popup", overlay, Middle);

        // The same tap is made twice with only this flag changed, so the two entries show its
        // effect on a button beneath the group.
        group.BlocksRaycasts = false;
        Tap(MiddlePoint);
        group.BlocksRaycasts = true;
        Tap(MiddlePoint);

        Assert.Equal(["Below click", "Popup click"], _events);
    }

    // A control nobody can see must not take the tap meant for what shows beneath it, however deep the fade.
    [Theory]
    [InlineData(0f, 1f, "Below click")]
    [InlineData(1f, 0f, "Below click")]
    [InlineData(0.01f, 1f, "Popup click")]
    [InlineData(1f, 1f, "Popup click")]
    public void A_group_faded_out_to_nothing_passes_the_pointer_to_what_is_below(float outerAlpha, float innerAlpha, string clicked)
    {
        var canvas = MakeCanvas().Transform;
        ButtonAt("Below", canvas, Middle);
        var outer = Panel("Outer", canvas, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Either group at 0 is enough to let the tap through, wherever it sits in the chain. At
        // 0.01 the popup still catches it, so the limit is zero itself and not a small alpha.
        outer.SceneObject.AddComponent<CanvasGroup>().Alpha = outerAlpha;
        var inner = Panel("Inner", outer, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        inner.SceneObject.AddComponent<CanvasGroup>().Alpha = innerAlpha;
        ButtonAt("Popup", inner, Middle);

        Tap(MiddlePoint);

        Assert.Equal([clicked], _events);
    }

    [Fact]
    public void A_button_under_a_non_interactable_group_catches_the_pointer_but_does_not_click()
    {
        var canvas = MakeCanvas().Transform;
        ButtonAt("Below", canvas, Middle);
        var popup = ButtonAt("Popup", canvas, Middle);
        var group = popup.SceneObject.AddComponent<CanvasGroup>();
        // Neither button clicks: Popup is blocked by the group, yet it still catches the tap, so
        // Below gets nothing.
        group.Interactable = false;
        Tap(MiddlePoint);
        Assert.Empty(_events);

        // Swaps the two switches to show that the button's own flag blocks clicks even when the
        // group allows them.
        group.Interactable = true;
        popup.Interactable = false;
        Tap(MiddlePoint);
        Assert.Empty(_events);
        Assert.False(popup.IsInteractable);
    }

    /// <summary>
    /// The release at (450, 350) is away from the press but still inside the button, so it clicks;
    /// x = 700 is beyond the right edge at 600.
    /// </summary>
    [Theory]
    [InlineData(450, 350, true)]
    [InlineData(700, 350, false)]
    public void A_click_needs_the_release_over_the_pressed_object(float releaseX, float releaseY, bool clicks)
    {
        ButtonAt("Button", MakeCanvas().Transform, Middle);

        _test.Backend.PointerDown(MiddlePoint);
        _test.Backend.PointerUp(new Vector2(releaseX, releaseY));
        _test.Frames(2);

        Assert.Equal(clicks ? ["Button click"] : [], _events);
    }

    [Fact]
    public void A_press_on_one_button_released_over_another_clicks_neither()
    {
        var canvas = MakeCanvas().Transform;
        ButtonAt("Left", canvas, new Rect(0, 0, 100, 100));
        ButtonAt("Right", canvas, new Rect(200, 0, 100, 100));

        // Press and release each land on a button, but not on the same one.
        _test.Backend.PointerDown(new Vector2(50, 50));
        _test.Backend.PointerUp(new Vector2(250, 50));
        _test.Frames(2);

        Assert.Empty(_events);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_ancestor_with_a_handler()
    {
        var log = LogAt("Card", MakeCanvas().Transform, Middle);
        var label = Panel("Label", log.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        label.SceneObject.AddComponent<Text>().Value = "Play";

        // The label is what the ray hits, as it covers the card and is drawn above it. It has no
        // handlers, so the events below go up to the card.
        Assert.Same(label.SceneObject, _test.Host.PointerRouter.Raycast(MiddlePoint)!.SceneObject);
        Tap(MiddlePoint);

        Assert.Equal(["Card enter", "Card down", "Card up", "Card click"], _events);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_reports_each_frame_of_movement()
    {
        LogAt("Sheet", MakeCanvas().Transform, new Rect(0, 0, 1000, 800));

        // Begin and the first drag come in the same frame with the same delta, so three moves give
        // one begin and three drags. The click still comes because the release is over the pressed
        // object, and it comes before the end of the drag.
        _test.Backend.Drag(new Vector2(100, 100), new Vector2(100, 160), frames: 3);
        _test.Frames(5);

        // 20 pixels per frame; the first move already passes the 10-pixel threshold.
        Assert.Equal(
            ["Sheet enter", "Sheet down", "Sheet begin <0, 20>", "Sheet drag <0, 20>", "Sheet drag <0, 20>", "Sheet drag <0, 20>",
             "Sheet up", "Sheet click", "Sheet end <100, 160>"],
            _events);
    }

    [Fact]
    public void A_small_wobble_is_not_a_drag()
    {
        LogAt("Sheet", MakeCanvas().Transform, new Rect(0, 0, 1000, 800));

        // The move is (4, 3), a distance of 5, which stays under the 10-pixel threshold, so the
        // gesture remains a click.
        _test.Backend.Drag(new Vector2(100, 100), new Vector2(104, 103), frames: 2);
        _test.Frames(4);

        Assert.Equal(["Sheet enter", "Sheet down", "Sheet up", "Sheet click"], _events);
    }

    [Fact]
    public void When_a_parent_takes_the_drag_the_pressed_child_is_released_without_a_click()
    {
        var scroller = LogAt("Scroller", MakeCanvas().Transform, new Rect(0, 0, 1000, 800));
        var item = ButtonAt("Item", scroller.Transform, Middle);
        // Only press and release are subscribed on the item, and the drag goes to the scroller
        // above it.
        item.PointerDown += _ => _events.Add("Item down");
        item.PointerUp += _ => _events.Add("Item up");

        _test.Backend.Drag(MiddlePoint, MiddlePoint + new Vector2(0, 50), frames: 1);
        _test.Frames(3);

        // The item is released before the scroller's drag begins. The pointer ends at (500, 450),
        // still inside the item, so the missing click is due to the drag and not to where the
        // release happened.
        Assert.Equal(["Scroller enter", "Item down", "Item up", "Scroller begin <0, 50>", "Scroller drag <0, 50>", "Scroller end <500, 450>"], _events);
    }

    [Fact]
    public void Button_drag_events_carry_the_deltas()
    {
        var button = ButtonAt("Knob", MakeCanvas().Transform, new Rect(0, 0, 1000, 800));
        var deltas = new List<Vector2>();
        button.BeginDrag += data => deltas.Add(data.Delta);
        button.Drag += data => deltas.Add(data.Delta);
        // Checks the order: by the time the drag ends, earlier deltas must have been received.
        button.EndDrag += data => Assert.False(deltas.Count == 0);

        _test.Backend.Drag(new Vector2(10, 10), new Vector2(70, 10), frames: 2);
        _test.Frames(4);

        // Two moves of 30 pixels give three entries, because the first is reported by both
        // BeginDrag and Drag.
        Assert.Equal([new Vector2(30, 0), new Vector2(30, 0), new Vector2(30, 0)], deltas);
        Assert.Equal(["Knob click"], _events);
    }

    // The release frame's own movement: none after standing still, the flick's last step otherwise.
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 30f)]
    public void The_end_of_a_drag_carries_the_movement_of_the_release_frame(bool releasedMoving, float lastMove)
    {
        var button = ButtonAt("Knob", MakeCanvas().Transform, new Rect(0, 0, 1000, 800));
        var ended = new List<Vector2>();
        button.EndDrag += data => ended.Add(data.Delta);

        _test.Backend.PointerDown(new Vector2(10, 10));
        _test.Backend.PointerMove(new Vector2(40, 10));
        _test.Backend.PointerMove(new Vector2(70, 10));
        if (releasedMoving) _test.Backend.PointerUp(new Vector2(100, 10));
        else
        {
            // Repeating the position adds a frame without movement, so the release carries 0. In
            // the other branch the release itself jumps from 70 to 100 and carries 30.
            _test.Backend.PointerMove(new Vector2(70, 10));
            _test.Backend.PointerUp(new Vector2(70, 10));
        }
        // Leaves enough frames for the queued pointer steps to be played one after another.
        _test.Frames(6);

        Assert.Equal([new Vector2(lastMove, 0)], ended);
    }

    [Fact]
    public void Leaving_an_object_sends_exit_and_entering_another_sends_enter()
    {
        var canvas = MakeCanvas().Transform;
        LogAt("A", canvas, new Rect(0, 0, 100, 100));
        LogAt("B", canvas, new Rect(200, 0, 100, 100));

        // The moves go over A, then B, then empty space. Going straight from A to B must send A's
        // exit before B's enter, and the last point leaves nothing hovered.
        _test.Backend.PointerMove(new Vector2(50, 50));
        _test.Backend.PointerMove(new Vector2(250, 50));
        _test.Backend.PointerMove(new Vector2(500, 500));
        _test.Frames(3);

        Assert.Equal(["A enter", "A exit", "B enter", "B exit"], _events);
        Assert.Null(_test.Host.PointerRouter.Hovered);
    }

    [Fact]
    public void A_disabled_handler_receives_nothing_and_the_event_goes_higher()
    {
        var outer = LogAt("Outer", MakeCanvas().Transform, new Rect(0, 0, 1000, 800));
        var inner = LogAt("Inner", outer.Transform, Middle);
        // Disables only the logger. The inner image still lies on top at this point, so the event
        // starts there and climbs to Outer.
        inner.Enabled = false;

        Tap(MiddlePoint);

        Assert.Equal(["Outer enter", "Outer down", "Outer up", "Outer click"], _events);
    }

    [Fact]
    public void A_disabled_canvas_is_neither_drawn_nor_hit()
    {
        // With order 9 this canvas would win the tap if it were enabled, so a click on Below shows
        // that it was skipped.
        var canvas = MakeCanvas(sortOrder: 9);
        ButtonAt("Top", canvas.Transform, Middle);
        ButtonAt("Below", MakeCanvas(sortOrder: 0).Transform, Middle);
        canvas.Enabled = false;

        Tap(MiddlePoint);

        Assert.Equal(["Below click"], _events);
    }
}
