/*
 * Checks where a row puts its children when they are centred, using anchored X positions measured
 * from the row's middle.
 */
namespace Engine.Tests.Ui;

public class HorizontalLayoutGroupTests
{
    private static RectTransform Child(Transform row, string name, float width, float preferredWidth = -1f)
    {
        var rect = SceneObject.CreateUi(name, row).RectTransform!;
        rect.SizeDelta = new Vector2(width, 50);
        // A negative width means no LayoutElement is added, so the child's own size counts; 0 is a
        // real preferred width.
        if (preferredWidth >= 0) rect.SceneObject.AddComponent<LayoutElement>().PreferredWidth = preferredWidth;
        return rect;
    }

    /// <summary>
    /// In the last case the widths are 0 and 100 with 20 between, 120 in all. The row starts at
    /// -60, so the first centre is -60 and the second is -60 + 0 + 20 + 50 = 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, -50f, 50f)]
    [InlineData(20f, 100f, -60f, 60f)]
    [InlineData(20f, 0f, -60f, 10f)]
    public void Children_line_up_around_the_centre_with_the_spacing_between_them(float spacing, float preferred, float firstX, float secondX)
    {
        using var host = new TestHost();
        var row = SceneObject.CreateUi("Row");
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.ChildAlignment = TextAlignment.Center;
        group.Spacing = spacing;
        var first = Child(row.Transform, "First", 300, preferredWidth: preferred);
        var second = Child(row.Transform, "Second", 100);

        group.SetLayout();

        Assert.Equal(firstX, first.AnchoredPosition.X, 3);
        Assert.Equal(preferred, first.SizeDelta.X);
        Assert.Equal(secondX, second.AnchoredPosition.X, 3);
    }

    [Fact]
    public void An_inactive_child_takes_no_room()
    {
        using var host = new TestHost();
        var row = SceneObject.CreateUi("Row");
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.ChildAlignment = TextAlignment.Center;
        group.Spacing = 40;
        // If it counted, its 300 and the spacing of 40 would push the shown child off the centre.
        Child(row.Transform, "Hidden", 300).SceneObject.SetActive(false);
        var shown = Child(row.Transform, "Shown", 100);

        group.SetLayout();

        Assert.Equal(0f, shown.AnchoredPosition.X, 3);
    }
}
