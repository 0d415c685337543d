/*
 * Covers vertical and horizontal layout groups: where they place children, which children they
 * skip, and when they run again. Tests call SetLayout for a direct pass,
 * ForceRebuildLayoutImmediate for a nested one, or advance frames to let the host do the layout.
 * Positions are read back as world rectangles, mostly turned into offsets from the group's
 * top-left corner. The last tests watch the host's change counter, which tells whether something a
 * layout depends on has changed.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class LayoutGroupTests : IDisposable
{
    private readonly TestHost _test = new(1000, 1000);

    public void Dispose() => _test.Dispose();

    /// <summary>A 400 x 300 group centred on a canvas of the screen's size, its own space's top-left at (-200, 150).</summary>
    private T Group<T>() where T : LayoutGroup, new()
    {
        var rect = Panel("Group", MakeCanvas().Transform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero,
            new Vector2(400, 300));
        return rect.SceneObject.AddComponent<T>();
    }

    /// <summary>
    /// Children start anchored to the group's bottom-left corner at position zero, so the
    /// rectangles expected later come from the layout and not from this setup.
    /// </summary>
    private static RectTransform Child(LayoutGroup group, string name, Vector2 size, Vector2? pivot = null) =>
        Panel(name, group.Transform, Vector2.Zero, Vector2.Zero, pivot ?? new Vector2(0.5f), Vector2.Zero, size);

    /// <summary>The child's rectangle in the group's space, with y measured down from the group's top-left.</summary>
    private static Rect FromTopLeft(RectTransform child)
    {
        var world = WorldRect(child);
        var group = WorldRect((RectTransform)child.Parent!);
        // World Y grows upwards, so the distance down from the top is the group's YMax minus the
        // child's YMax.
        return new Rect(world.X - group.X, group.YMax - world.YMax, world.Width, world.Height);
    }

    /// <summary>
    /// For Center, the content is 50 + 5 + 30 = 85 high and the padding leaves 260, so the first
    /// child starts at 20 + (260 - 85) / 2 = 107.5 and the second 55 lower. Across, 380 is left, so
    /// the children start at 10 + 140 = 150 and 10 + 160 = 170.
    /// </summary>
    public static TheoryData<TextAlignment, Rect, Rect> ColumnCases => new()
    {
        // Padding 10 left and right, 20 top and bottom; spacing 5; children 100 x 50 and 60 x 30.
        { TextAlignment.TopLeft, new Rect(10, 20, 100, 50), new Rect(10, 75, 60, 30) },
        { TextAlignment.Top, new Rect(150, 20, 100, 50), new Rect(170, 75, 60, 30) },
        { TextAlignment.Center, new Rect(150, 107.5f, 100, 50), new Rect(170, 162.5f, 60, 30) },
        { TextAlignment.BottomRight, new Rect(290, 195, 100, 50), new Rect(330, 250, 60, 30) },
    };

    [Theory]
    [MemberData(nameof(ColumnCases))]
    public void A_column_stacks_children_inside_the_padding_with_spacing_aligned_as_asked(TextAlignment alignment, Rect first, Rect second)
    {
        var group = Group<VerticalLayoutGroup>();
        group.Padding = new Padding(10, 10, 20, 20);
        group.Spacing = 5;
        group.ChildAlignment = alignment;
        var a = Child(group, "A", new Vector2(100, 50));
        // A corner pivot instead of the centre one: the expected rectangles hold only if the group
        // allows for each child's pivot.
        var b = Child(group, "B", new Vector2(60, 30), pivot: new Vector2(0f, 1f));

        group.SetLayout();

        Precision.Near(first, FromTopLeft(a));
        Precision.Near(second, FromTopLeft(b));
    }

    [Fact]
    public void A_row_places_children_left_to_right_and_sizes_them_by_their_layout_elements()
    {
        var group = Group<HorizontalLayoutGroup>();
        group.Spacing = 8;
        group.ChildAlignment = TextAlignment.Left;
        var a = Child(group, "A", new Vector2(100, 50));
        var b = Child(group, "B", new Vector2(100, 50));
        var element = b.SceneObject.AddComponent<LayoutElement>();
        // Replaces B's own width of 100. B starts at 100 + 8 = 108, and the preferred width is 108
        // + 40 = 148. The height has no preference and stays at 50, centred at (300 - 50) / 2 =
        // 125.
        element.PreferredWidth = 40;

        group.SetLayout();

        Precision.Near(new Rect(0, 125, 100, 50), FromTopLeft(a));
        Precision.Near(new Rect(108, 125, 40, 50), FromTopLeft(b));
        Assert.Equal(new Vector2(148, 50), group.PreferredSize);
    }

    [Fact]
    public void Inactive_and_ignoring_children_take_no_room()
    {
        var group = Group<VerticalLayoutGroup>();
        Child(group, "Hidden", new Vector2(100, 50)).SceneObject.SetActive(false);
        var floating = Child(group, "Floating", new Vector2(100, 50));
        floating.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var placed = Child(group, "Placed", new Vector2(100, 50));

        group.SetLayout();

        Assert.Equal(0f, FromTopLeft(placed).Y, 3);
        // The ignoring child keeps the position it was created with, while the placed one sits at
        // the top as if it were alone.
        Assert.Equal(Vector2.Zero, floating.AnchoredPosition);
    }

    [Fact]
    public void An_enabled_group_keeps_its_children_placed_and_a_disabled_one_leaves_them()
    {
        var group = Group<VerticalLayoutGroup>();
        var a = Child(group, "A", new Vector2(100, 50));
        _test.Frames(1);
        var placed = a.AnchoredPosition;

        // Moving a placed child by hand counts as a change, so the next frame puts it back.
        a.AnchoredPosition = new Vector2(300, 300);
        _test.Frames(1);
        Assert.Equal(placed, a.AnchoredPosition);

        group.Enabled = false;
        a.AnchoredPosition = new Vector2(300, 300);
        _test.Frames(1);
        Assert.Equal(new Vector2(300, 300), a.AnchoredPosition);
    }

    [Fact]
    public void An_immediate_rebuild_lays_out_inner_groups_first_so_the_outer_sees_their_sizes()
    {
        var outer = Group<VerticalLayoutGroup>();
        // The inner group starts at 10 x 10 and should grow to its cell plus padding, 80 x 50. If
        // the outer group went first, it would stack Below at 10 instead of 50.
        var inner = Child(outer, "Inner", new Vector2(10, 10)).SceneObject.AddComponent<HorizontalLayoutGroup>();
        inner.Padding = Padding.All(5);
        var cell = Child(inner, "Cell", new Vector2(70, 40));
        var below = Child(outer, "Below", new Vector2(100, 20));

        LayoutRebuilder.ForceRebuildLayoutImmediate(outer.RectTransform);

        Precision.Near(new Rect(0, 0, 80, 50), FromTopLeft(inner.RectTransform));
        Precision.Near(new Rect(5, 5, 70, 40), FromTopLeft(cell));
        Precision.Near(new Rect(0, 50, 100, 20), FromTopLeft(below));
    }

    // A group lays out only when something a layout reads changed: each of these must move the children.
    public static TheoryData<string> Changes => new()
    {
        "a child's size", "a child added", "a child removed", "a child hidden", "a child's layout element",
        "the group's spacing", "the window's size",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_a_layout_reads_lays_the_children_out_again_in_the_next_frame(string change)
    {
        // A centred column in a group that stretches over the canvas, so the window's size moves its children too.
        var canvas = MakeCanvas();
        // Anchors from zero to one with no extra size make the group follow the canvas.
        var group = Panel("Group", canvas.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero)
            .SceneObject.AddComponent<VerticalLayoutGroup>();
        group.ChildAlignment = TextAlignment.Center;
        var first = Child(group, "First", new Vector2(100, 50));
        var last = Child(group, "Last", new Vector2(100, 50));
        // Lets the first layout settle, so that a later difference comes from the change under
        // test.
        _test.Frames(2);
        var before = WorldRect(last);

        // The strings must match those in Changes: a name without a case here changes nothing and
        // fails the NotEqual check below.
        switch (change)
        {
            case "a child's size": first.SizeDelta = new Vector2(100, 150); break;
            // Placed first, so it pushes Last down; the column is centred, so its other children
            // shift as well.
            case "a child added": Child(group, "Added", new Vector2(100, 40)).SetAsFirstSibling(); break;
            case "a child removed": first.SceneObject.Destroy(); break;
            case "a child hidden": first.SceneObject.SetActive(false); break;
            case "a child's layout element": first.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 10; break;
            case "the group's spacing": group.Spacing = 30; break;
            case "the window's size": _test.Backend.Resize(800, 1000); break;
        }
        _test.Frames(2);

        Assert.NotEqual(before, WorldRect(last));
        var fresh = WorldRect(last);
        // A forced rebuild must change nothing, which shows that the frames had already finished
        // the layout and not just begun it.
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.RectTransform);
        Assert.Equal(fresh, WorldRect(last));
    }

    [Fact]
    public void A_new_text_counts_as_a_change_for_the_layouts_and_an_unchanged_frame_as_none()
    {
        var group = Group<VerticalLayoutGroup>();
        var label = Child(group, "Label", new Vector2(100, 50)).SceneObject.AddComponent<Text>();
        label.Value = "one";
        _test.Frames(2);
        // The counter's absolute value does not matter; the checks only ask whether it moves from
        // here.
        var settled = _test.Host.LayoutChanges;

        _test.Frames(2);
        Assert.Equal(settled, _test.Host.LayoutChanges);

        // Setting the same string again must not count. No frame runs before the checks, so the
        // counter has to react in the setter itself.
        label.Value = "one";
        Assert.Equal(settled, _test.Host.LayoutChanges);
        label.Value = "two";
        Assert.NotEqual(settled, _test.Host.LayoutChanges);
    }

    [Fact]
    public void Moving_an_object_no_group_places_counts_as_no_change_and_moving_a_placed_child_does()
    {
        var group = Group<VerticalLayoutGroup>();
        var child = Child(group, "Child", new Vector2(100, 50));
        // The badge hangs under the child, which is no layout group, so moving it cannot alter the
        // column.
        var badge = Panel("Badge", child, Vector2.Zero, Vector2.Zero, new Vector2(0.5f), Vector2.Zero, new Vector2(10, 10));
        _test.Frames(2);
        var settled = _test.Host.LayoutChanges;

        badge.AnchoredPosition = new Vector2(5, 5);
        Assert.Equal(settled, _test.Host.LayoutChanges);
        child.AnchoredPosition = new Vector2(300, 300);
        Assert.NotEqual(settled, _test.Host.LayoutChanges);
    }
}
