/*
 * Checks that a RecyclingList makes a few item views and moves and refills them as its ScrollRect
 * scrolls. List wires viewport, content, scroll view and list together, and Source records which
 * indexes it was asked to fill. The tests scroll by setting the normalized position or by dragging
 * through the host, then compare the shown indexes and the recorded fills.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class RecyclingListTests : IDisposable
{
    private const int ScreenHeight = 800;
    private readonly TestHost _test = new(400, ScreenHeight);

    public void Dispose() => _test.Dispose();

    private sealed class Source(int count) : IRecyclingListSource
    {
        /// <summary>
        /// Keeps repeats as well, so a needless refill shows up in the comparisons.
        /// </summary>
        public List<int> Filled { get; } = [];
        public int Count => count;

        public void Fill(RectTransform item, int index)
        {
            Filled.Add(index);
            item.SceneObject.Name = $"Item {index}";
        }
    }

    /// <summary>A 250-unit viewport with items 100 tall and 10 apart: three views in sight at most, four made.</summary>
    private RecyclingList List(int count, out Source source)
    {
        var viewport = ImageAt("Viewport", MakeCanvas().Transform, new Rect(0, 0, 400, 250), ScreenHeight).RectTransform;
        var content = Panel("Content", viewport, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Inertia = false;
        var list = viewport.SceneObject.AddComponent<RecyclingList>();
        list.ScrollRect = scroll;
        list.ItemHeight = 100;
        list.Spacing = 10;
        list.CreateItem = parent => SceneObject.CreateUi("Item", parent).RectTransform!;
        source = new Source(count);
        // The source comes last, once height, spacing and CreateItem are set. Tests read the views
        // without running a frame, so they must exist when List returns.
        list.Source = source;
        return list;
    }

    /// <summary>
    /// Spare views stay in ItemViews but inactive, hence the filter. Sorting is needed because a
    /// reused view's place in the list says nothing about its item.
    /// </summary>
    private static int[] ShownIndexes(RecyclingList list) =>
        list.ItemViews.Where(view => view.SceneObject.ActiveSelf).Select(list.IndexOf).Order().ToArray();

    [Fact]
    public void Only_the_views_that_fit_are_made_and_the_content_holds_every_item()
    {
        var list = List(50, out var source);

        // Items repeat every 110 units. A 250-unit window that starts within item n ends less than
        // 360 past that item's top, still before item n + 4 begins, so four views are enough.
        Assert.Equal(4, list.ItemViews.Count);
        Assert.Equal([0, 1, 2, 3], ShownIndexes(list));
        // There is no gap after the last item, hence the minus 10.
        Assert.Equal(50 * 110 - 10, list.ScrollRect.Content!.SizeDelta.Y);
        Assert.Equal([0, 1, 2, 3], source.Filled.Order());
    }

    /// <summary>
    /// The content can travel 5490 - 250 = 5240. Halfway is 2620, and 2620 / 110 = 23.8 makes 23
    /// the first item; at the end 47.6 gives 47, and the fourth view is hidden because there is no
    /// item 50.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 0, 1, 2, 3 })]
    [InlineData(0.5f, new[] { 23, 24, 25, 26 })]
    [InlineData(1f, new[] { 47, 48, 49 })]
    public void Scrolling_reuses_the_same_views_for_the_items_in_sight(float fromTop, int[] shown)
    {
        var list = List(50, out _);
        var views = list.ItemViews.ToArray();

        list.ScrollRect.VerticalNormalizedPosition = 1f - fromTop;

        Assert.Equal(views, list.ItemViews);
        Assert.Equal(shown, ShownIndexes(list));
        foreach (var view in list.ItemViews.Where(view => view.SceneObject.ActiveSelf))
            Assert.Equal(-list.IndexOf(view) * 110f, view.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_small_step_refills_only_the_view_that_changes_item()
    {
        var list = List(50, out var source);
        // Drops the first four fills so that what remains comes from the drag.
        source.Filled.Clear();

        // Moving the pointer up 120 passes one item of 110, so the view of item 0 is the one
        // reused, for item 4.
        _test.Backend.Drag(new Vector2(200, 200), new Vector2(200, 80), frames: 2);
        _test.Frames(4);

        Assert.Equal([4], source.Filled);
        Assert.Equal([1, 2, 3, 4], ShownIndexes(list));
    }

    [Fact]
    public void Fewer_items_than_fit_make_one_view_each_and_the_end_of_the_list_hides_spare_views()
    {
        var shortList = List(2, out _);
        Assert.Equal(2, shortList.ItemViews.Count);

        var list = List(5, out _);
        // Five items are 540 tall and scroll by 290 at most; 290 / 110 = 2.6 puts item 2 first and
        // leaves one of the four views spare.
        list.ScrollRect.VerticalNormalizedPosition = 0f;
        Assert.Equal([2, 3, 4], ShownIndexes(list));
    }

    [Fact]
    public void A_new_source_refills_every_view_and_keeps_the_content_inside_its_edges()
    {
        var list = List(50, out _);
        list.ScrollRect.VerticalNormalizedPosition = 0f;
        var shorter = new Source(3);

        list.Source = shorter;

        // Three items are 320 tall in a 250 viewport: the content comes back to its lowest place, 70 up.
        Assert.Equal(70f, list.ScrollRect.Content!.AnchoredPosition.Y, 3);
        Assert.Equal([0, 1, 2], ShownIndexes(list));
        Assert.Equal([0, 1, 2], shorter.Filled.Order());
    }
}
