/*
 * Checks the transform hierarchy: how local values combine into world values, how setting world
 * values solves for local ones, and how parenting, sibling order and path lookup behave. Each test
 * builds small trees in a fresh host's active scene and compares against numbers worked out by
 * hand. Floating-point results go through Precision.Near, since rotations leave small rounding
 * errors; structure and order are compared exactly.
 */
namespace Engine.Tests.Scene;

public class TransformTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void World_placement_composes_scale_then_rotation_then_translation_up_the_parents()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 1);
        child.LocalEulerAngles = new Vector3(0, 0, 90);

        // Forward one unit, doubled by the parent's scale, turned by its 90 degrees about y to point right.
        Precision.Near(new Vector3(12, 0, 0), child.Position);
        Precision.Near(parent.Rotation * child.LocalRotation, child.Rotation);
        // The child's own turn about z points its x axis up, the parent's scale doubles it to 2
        // and the turn about y leaves it alone, so (12, 0, 0) becomes (12, 2, 0).
        Precision.Near(new Vector3(12, 2, 0), child.TransformPoint(new Vector3(1, 0, 0)));
        Precision.Near(new Vector3(1, 0, 0), child.InverseTransformPoint(new Vector3(12, 2, 0)));
    }

    [Fact]
    public void Cached_world_values_follow_a_change_anywhere_above()
    {
        var root = new SceneObject("root").Transform;
        var middle = new SceneObject("middle", root).Transform;
        var leaf = new SceneObject("leaf", middle).Transform;
        leaf.LocalPosition = new Vector3(1, 0, 0);
        // Reading the position before any change matters: it gives a cached value the chance to go
        // stale, which the reads below would then reveal.
        Precision.Near(new Vector3(1, 0, 0), leaf.Position);

        root.LocalPosition = new Vector3(0, 5, 0);
        Precision.Near(new Vector3(1, 5, 0), leaf.Position);

        middle.LocalEulerAngles = new Vector3(0, 0, 90);
        // The leaf's offset (1, 0, 0) turns to (0, 1, 0) and is added to the root's height of 5.
        Precision.Near(new Vector3(0, 6, 0), leaf.Position);

        root.LocalScale = new Vector3(3, 3, 3);
        // Scaling the root stretches the offset below it from 1 to 3 but not the root's own
        // position, giving 5 + 3 = 8.
        Precision.Near(new Vector3(0, 8, 0), leaf.Position);
    }

    [Fact]
    public void Setting_world_position_and_rotation_under_a_parent_solves_the_local_values()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(5, 5, 5);
        parent.LocalEulerAngles = new Vector3(0, 180, 0);
        var child = new SceneObject("child", parent).Transform;

        child.Position = new Vector3(6, 5, 5);
        child.Rotation = Quaternion.Identity;

        // The world offset from the parent is (1, 0, 0); undoing the parent's half turn about y
        // flips it to (-1, 0, 0).
        Precision.Near(new Vector3(-1, 0, 0), child.LocalPosition);
        Precision.Near(new Vector3(6, 5, 5), child.Position);
        Precision.Near(Quaternion.Identity, child.Rotation);
        // To end up unrotated in the world, the child must cancel the parent's 180 degrees about
        // y, which takes another 180.
        Precision.Near(new Vector3(0, 180, 0), child.LocalEulerAngles, 1e-2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_or_local_placement_as_asked(bool worldPositionStays)
    {
        var child = new SceneObject("child").Transform;
        child.LocalPosition = new Vector3(1, 2, 3);
        child.LocalEulerAngles = new Vector3(0, 30, 0);
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);

        child.SetParent(parent, worldPositionStays);

        if (worldPositionStays)
        {
            Precision.Near(new Vector3(1, 2, 3), child.Position);
            Precision.Near(Mathf.Euler(0, 30, 0), child.Rotation);
            // A world scale of 1 under a parent scaled by 2 needs a local scale of 1 / 2.
            Precision.Near(new Vector3(0.5f, 0.5f, 0.5f), child.LocalScale);
        }
        else
        {
            Precision.Near(new Vector3(1, 2, 3), child.LocalPosition);
            // The untouched local values are now read in the parent's space, so the child moves in
            // the world.
            Precision.Near(parent.TransformPoint(new Vector3(1, 2, 3)), child.Position);
            Assert.Equal(Vector3.One, child.LocalScale);
        }
    }

    [Fact]
    public void Detaching_to_the_root_keeps_world_placement_and_the_scene()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(0, 4, 0);
        var child = new SceneObject("child", parent).Transform;

        // Assigning Parent keeps world placement: the child's local position was zero and it stays
        // at the parent's height of 4.
        child.Parent = null;

        Precision.Near(new Vector3(0, 4, 0), child.Position);
        Assert.Contains(child, _test.Host.Scenes.ActiveScene.Roots);
        Assert.Equal(_test.Host.Scenes.ActiveScene, child.SceneObject.Scene);
    }

    [Fact]
    public void Parenting_under_itself_or_a_descendant_is_refused()
    {
        var root = new SceneObject("root").Transform;
        var child = new SceneObject("child", root).Transform;

        Assert.Throws<InvalidOperationException>(() => root.SetParent(child));
        Assert.Throws<InvalidOperationException>(() => root.SetParent(root));
        // A refused call must leave the tree as it was, or root and child would form a cycle.
        Assert.Equal(root, child.Parent);
    }

    [Fact]
    public void Children_keep_their_order_and_sibling_index_moves_them()
    {
        var parent = new SceneObject("parent").Transform;
        var a = new SceneObject("a", parent).Transform;
        var b = new SceneObject("b", parent).Transform;
        var c = new SceneObject("c", parent).Transform;
        Assert.Equal([a, b, c], parent.Children);
        Assert.Equal(1, b.SiblingIndex);

        a.SetAsLastSibling();
        Assert.Equal([b, c, a], parent.Children);

        c.SetAsFirstSibling();
        Assert.Equal([c, b, a], parent.Children);

        // The index counts positions after the move: taking a out of [c, b, a] leaves [c, b], and
        // inserting it at 1 gives [c, a, b].
        a.SiblingIndex = 1;
        Assert.Equal([c, a, b], parent.Children);

        b.SiblingIndex = 99;
        // An index past the end is clamped to the last place, 2 of three children, rather than
        // refused.
        Assert.Equal(2, b.SiblingIndex);
        Assert.Equal(c, parent.GetChild(0));
        Assert.Equal(3, parent.ChildCount);
    }

    [Fact]
    public void Root_objects_have_sibling_order_within_their_scene()
    {
        var first = new SceneObject("first").Transform;
        var second = new SceneObject("second").Transform;

        first.SetAsLastSibling();

        // Roots have no parent to order them, so the scene's root list takes that part and
        // SiblingIndex reads from it.
        Assert.Equal([second, first], _test.Host.Scenes.ActiveScene.Roots);
        Assert.Equal(1, first.SiblingIndex);
    }

    [Fact]
    public void Find_looks_up_direct_children_and_paths()
    {
        var root = new SceneObject("root").Transform;
        var panel = new SceneObject("Panel", root).Transform;
        var label = new SceneObject("Label", panel).Transform;

        Assert.Equal(panel, root.Find("Panel"));
        Assert.Equal(label, root.Find("Panel/Label"));
        // A bare name matches direct children only; a grandchild needs the full path.
        Assert.Null(root.Find("Label"));
        Assert.Null(root.Find("Panel/Missing"));
    }

    [Fact]
    public void Local_euler_angles_are_applied_z_then_x_then_y()
    {
        var transform = new SceneObject("turned").Transform;

        // These angles tell the orders apart: with y applied before x, forward would turn right
        // and stay there instead of pointing down.
        transform.LocalEulerAngles = new Vector3(90, 90, 0);

        // x turns forward down and up forward; y then leaves down alone and turns forward to the right.
        Precision.Near(-Vector3.UnitY, transform.Forward);
        Precision.Near(Vector3.UnitX, transform.Up);
    }
}
