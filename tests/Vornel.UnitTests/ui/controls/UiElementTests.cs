/*
 * Checks which elements GetTopLevelChildren returns for a parent. The tree holds one child without
 * a UiElement and one element a level deeper; both must be missing from the result.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.ui.controls;

public sealed class UiElementTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public UiElementTests() => Contexts.sharedInstance = new Contexts();

    public void Dispose() => _engine.Dispose();

    private static SceneObject Node(string name, Transform parent) => UiBuilder.At(name, parent, new Vector2(0.5f), Vector2.One);

    [Fact]
    public void The_top_level_children_are_the_elements_of_the_direct_children_in_child_order()
    {
        var parent = SceneObject.CreateUi("Parent");
        var first = Node("First", parent.Transform).AddComponent<UiElement>();
        Node("Plain", parent.Transform);
        var last = Node("Last", parent.Transform).AddComponent<UiElement>();
        // Sits below First, so a search through the whole subtree would wrongly add it between the
        // two expected elements.
        Node("Grandchild", first.Transform).AddComponent<UiElement>();

        Assert.Equal([first, last], UiElementExtension.GetTopLevelChildren(parent.Transform));
    }
}
