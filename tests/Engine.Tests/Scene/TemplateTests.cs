/*
 * Covers the two ways to instantiate: running a template's factory and cloning a live object or
 * component. A factory builds its tree while lifecycle calls are held back, and the tree is woken
 * once the outermost factory has returned. The recorders on the card template share one log, so
 * its order and length show when waking took place. The remaining tests cover placement under a
 * parent, cleanup after a failing factory and the template registry.
 */
namespace Engine.Tests.Scene;

public class TemplateTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _log = [];

    public void Dispose() => _test.Dispose();

    /// <summary>Reads its partner in Awake, which only works if the factory wired it first.</summary>
    public class NeedsPartner : Behaviour
    {
        public Transform? Partner { get; set; }
        public string? SeenInAwake { get; private set; }

        /// <summary>
        /// Stores null when the partner has not been set yet, so waking too early shows up as a
        /// missing name.
        /// </summary>
        protected override void Awake() => SeenInAwake = Partner?.SceneObject.Name;
    }

    private Template Card() => new("Card", () =>
    {
        var root = new SceneObject("Card");
        root.AddRecorder(_log);
        var face = new SceneObject("Face", root.Transform);
        face.AddRecorder(_log);
        face.Transform.LocalPosition = new Vector3(0, 1, 0);
        var needy = root.AddComponent<NeedsPartner>();
        // Set after AddComponent, which outside a factory would already have run Awake. It works
        // here because waking waits until the factory has returned.
        needy.Partner = face.Transform;
        return root;
    });

    [Fact]
    public void Instantiate_wakes_the_tree_only_after_the_factory_has_built_it()
    {
        var card = SceneObject.Instantiate(Card());

        // The parent comes before its child, and each object is both woken and enabled before the
        // next one starts.
        Assert.Equal(["Card.Awake", "Card.OnEnable", "Face.Awake", "Face.OnEnable"], _log);
        Assert.Equal("Face", card.GetComponent<NeedsPartner>()!.SeenInAwake);
    }

    [Fact]
    public void Instantiate_under_a_parent_keeps_local_placement_unless_asked_for_world()
    {
        var table = new SceneObject("Table").Transform;
        table.LocalPosition = new Vector3(10, 0, 0);

        var local = SceneObject.Instantiate(Card(), table);
        var world = SceneObject.Instantiate(Card(), table, worldPositionStays: true);

        Assert.Equal(table, local.Transform.Parent);
        Precision.Near(new Vector3(10, 0, 0), local.Transform.Position);
        // Built at the origin and kept there in world space, so the table's offset of 10 does not
        // move it. The local variant keeps its zero offset and lands at 10 instead.
        Precision.Near(Vector3.Zero, world.Transform.Position);
        Precision.Near(new Vector3(10, 1, 0), local.Transform.Find("Face")!.Position);
    }

    [Fact]
    public void A_template_nested_in_another_wakes_with_the_outer_tree()
    {
        var outer = new Template("Deck", () =>
        {
            var deck = new SceneObject("Deck");
            SceneObject.Instantiate(Card(), deck.Transform);
            // The inner Instantiate has returned by now, but the outer factory is still running,
            // so nothing may have been woken.
            Assert.Empty(_log);
            return deck;
        });

        var built = SceneObject.Instantiate(outer);

        // Two recorders, on Card and Face, each log Awake and OnEnable, which makes four.
        Assert.Equal(4, _log.Count);
        Assert.NotNull(built.Transform.Find("Card/Face"));
    }

    [Fact]
    public void A_factory_that_fails_leaves_nothing_behind()
    {
        var broken = new Template("Broken", () =>
        {
            var root = new SceneObject("Half");
            root.AddComponent<Quiet>();
            throw new InvalidOperationException("missing part");
        });

        Assert.Throws<InvalidOperationException>(() => SceneObject.Instantiate(broken));

        // The object was created before the throw, so the failed Instantiate has to remove it. The
        // search below includes inactive objects, so a hidden leftover would be found too.
        Assert.Empty(_test.Host.Scenes.ActiveScene.Roots);
        Assert.Null(_test.Host.Scenes.FindObjectOfType<Quiet>(includeInactive: true));
    }

    [Fact]
    public void The_registry_finds_templates_by_name_and_refuses_duplicates()
    {
        var templates = _test.Host.Templates;
        var card = templates.Register("Card", () => new SceneObject("Card"));

        Assert.Same(card, templates.Get("Card"));
        Assert.True(templates.TryGet("Card", out _));
        Assert.False(templates.Contains("Missing"));
        Assert.Throws<KeyNotFoundException>(() => templates.Get("Missing"));
        // Registering a ready-made template under a taken name is refused just like a second
        // factory would be.
        Assert.Throws<InvalidOperationException>(() => templates.Register(new Template("Card", () => new SceneObject())));
    }

    [Fact]
    public void Cloning_a_live_object_copies_its_tree_settings_and_world_placement()
    {
        var source = SceneObject.CreateUi("Button");
        source.Transform.LocalPosition = new Vector3(3, 4, 0);
        source.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        var image = source.AddComponent<Image>();
        image.Color = new Color(1, 0, 0);
        image.FillAmount = 0.25f;
        var hidden = SceneObject.CreateUi("Badge", source.Transform);
        hidden.SetActive(false);
        var renderer = new SceneObject("Cube", source.Transform).AddComponent<MeshRenderer>();
        renderer.Material.Color = new Color(0, 1, 0);

        var clone = SceneObject.Instantiate(source);

        Assert.Equal("Button", clone.Name);
        Assert.NotSame(source, clone);
        Precision.Near(source.Transform.Position, clone.Transform.Position);
        Precision.Near(source.Transform.Rotation, clone.Transform.Rotation);
        var clonedImage = clone.GetComponent<Image>()!;
        Assert.NotSame(image, clonedImage);
        Assert.Equal((image.Color, 0.25f), (clonedImage.Color, clonedImage.FillAmount));
        // The copy keeps its own inactive flag, and Find on a transform still reaches it, unlike
        // the scene-wide Find, which skips inactive objects.
        Assert.False(clone.Transform.Find("Badge")!.SceneObject.ActiveSelf);
        var clonedRenderer = clone.Transform.Find("Cube")!.SceneObject.GetComponent<MeshRenderer>()!;
        Assert.Equal(renderer.Material.Color, clonedRenderer.Material.Color);
        // Equal colour but separate material instances, so recolouring the clone leaves the source
        // as it was.
        Assert.NotSame(renderer.Material, clonedRenderer.Material);
    }

    [Fact]
    public void Cloning_by_component_returns_the_clone_of_that_component()
    {
        var source = new SceneObject("Source");
        source.AddComponent<Quiet>();
        var recorder = source.AddRecorder(_log);
        var parent = new SceneObject("Parent").Transform;

        var clone = SceneObject.Instantiate(recorder, parent);

        // The whole object is cloned, not just the component: the result is the matching recorder
        // on a new object that carries the source's name.
        Assert.NotSame(recorder, clone);
        Assert.Equal(parent, clone.Transform.Parent);
        Assert.Equal("Source", clone.SceneObject.Name);
    }
}
