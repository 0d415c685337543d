/*
 * Checks the scene helpers against a headless engine: component lookup, bulk switches, the
 * footprint of colliders, shared property blocks and UI edge offsets. xUnit builds a new instance
 * of the class for each test, so each gets its own engine and disposes it afterwards.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.common.scene;

public sealed class SceneObjectHelpersTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Get_or_add_returns_the_existing_component_or_adds_one()
    {
        var sceneObject = new SceneObject("a");

        var added = sceneObject.GetOrAddComponent<BoxCollider>();

        Assert.Same(added, sceneObject.GetOrAddComponent<BoxCollider>());
        Assert.Single(sceneObject.GetComponents<BoxCollider>());
        // The cast lets the extension method be called on null, which must throw
        // ArgumentNullException.
        Assert.Throws<ArgumentNullException>(() => ((SceneObject)null!).GetOrAddComponent<BoxCollider>());
    }

    [Fact]
    public void Many_objects_and_behaviours_switch_at_once()
    {
        SceneObject[] objects = [new("a"), new("b")];
        MeshRenderer[] renderers = [.. objects.Select(o => o.AddComponent<MeshRenderer>())];

        objects.SetActive(false);
        renderers.SetEnabled(false);

        Assert.All(objects, o => Assert.False(o.ActiveSelf));
        Assert.All(renderers, r => Assert.False(r.Enabled));
    }

    [Fact]
    public void The_footprint_spans_the_colliders_of_active_descendants_seen_from_above()
    {
        var root = new SceneObject("Root");
        root.AddComponent<BoxCollider>();
        var near = new SceneObject("Near", root.Transform);
        // Seen from above, X and Z count and the height of 100 is ignored. This box spans X 3 to 5
        // and Z 0 to 4.
        near.Transform.LocalPosition = new Vector3(4, 100, 2);
        near.AddComponent<BoxCollider>().Size = new Vector3(2, 1, 4);
        var hidden = new SceneObject("Hidden", root.Transform);
        hidden.AddComponent<BoxCollider>().Center = new Vector3(50, 0, 50);
        hidden.SetActive(false);

        // The root's unit box starts at -0.5 on both axes and the far edges are 5 and 4, so the
        // size is 5.5 by 4.5. The hidden collider near 50 would have stretched it far beyond that.
        Assert.Equal(new Rect(-0.5f, -0.5f, 5.5f, 4.5f), root.GetBounds());
    }

    [Fact]
    public void Without_colliders_the_footprint_is_degenerate()
    {
        var bounds = new SceneObject("Empty").GetBounds();

        // With nothing to measure, the rectangle is not zero: its corner stays at float.MaxValue
        // and its size is negative infinity, which is what float.MinValue - float.MaxValue gives.
        // Callers must not treat it as an ordinary area.
        Assert.Equal((float.MaxValue, float.MaxValue), (bounds.X, bounds.Y));
        Assert.Equal((float.NegativeInfinity, float.NegativeInfinity), (bounds.Width, bounds.Height));
    }

    [Fact]
    public void One_block_goes_to_every_renderer()
    {
        MeshRenderer[] renderers = [new SceneObject("a").AddComponent<MeshRenderer>(), new SceneObject("b").AddComponent<MeshRenderer>()];
        var block = new MaterialPropertyBlock();
        block.SetFloat("_Glow", 0.5f);

        renderers.SetPropertyBlock(block);

        Assert.All(renderers, r => Assert.Equal(0.5f, r.GetPropertyBlock().GetFloat("_Glow")));
    }

    [Fact]
    public void Edges_set_one_coordinate_of_the_offsets()
    {
        var rt = SceneObject.CreateUi("Panel").RectTransform!;
        rt.OffsetMin = new Vector2(1, 2);
        rt.OffsetMax = new Vector2(3, 4);

        // Right and top are insets, so they are stored negated in OffsetMax, while left and bottom
        // go into OffsetMin as given. The check after each step shows that the other coordinate is
        // kept.
        rt.SetRight(10);
        Assert.Equal(new Vector2(-10, 4), rt.OffsetMax);
        rt.SetTop(5);
        Assert.Equal(new Vector2(-10, -5), rt.OffsetMax);
        rt.SetLeft(7);
        rt.SetBottom(8);
        Assert.Equal(new Vector2(7, 8), rt.OffsetMin);
    }
}
