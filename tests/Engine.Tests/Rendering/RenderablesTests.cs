using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Rendering;

public class RenderablesTests : IDisposable
{
    private readonly TestHost _test = new(1000, 800);

    public void Dispose() => _test.Dispose();

    private Renderables Renderables => _test.Host.Renderables;

    [Fact]
    public void Cameras_come_in_ascending_depth_with_ties_in_creation_order_and_only_when_enabled()
    {
        Camera MakeCamera(string name, float depth)
        {
            var camera = new SceneObject(name).AddComponent<Camera>();
            camera.Depth = depth;
            return camera;
        }
        var game = MakeCamera("Game", 1);
        var app = MakeCamera("App", 0);
        var tie = MakeCamera("Tie", 1);
        MakeCamera("Off", -5).Enabled = false;
        var destroyed = MakeCamera("Gone", 3);
        destroyed.SceneObject.Destroy();
        _test.Frames(1);

        var cameras = new List<Camera>();
        Renderables.CollectCameras(cameras);

        Assert.Equal([app, game, tie], cameras);
    }

    [Fact]
    public void Canvases_come_in_ascending_sort_order_and_nested_ones_are_part_of_their_root()
    {
        var top = MakeCanvas("Top", sortOrder: 10);
        var bottom = MakeCanvas("Bottom", sortOrder: -1);
        SceneObject.CreateUi("Nested", top.Transform).AddComponent<Canvas>().SortOrder = 99;
        MakeCanvas("Hidden", sortOrder: 0).SceneObject.SetActive(false);

        var canvases = new List<Canvas>();
        Renderables.CollectCanvases(canvases);

        Assert.Equal([bottom, top], canvases);
    }

    [Fact]
    public void A_canvas_lists_its_graphics_in_draw_order_with_group_alpha_multiplied_down()
    {
        var canvas = MakeCanvas();
        var back = ImageAt("Back", canvas.Transform, new Rect(0, 0, 100, 100), 800);
        var panel = Panel("Panel", canvas.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        panel.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = Panel("Inner", panel, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var innerGroup = inner.SceneObject.AddComponent<CanvasGroup>();
        innerGroup.Alpha = 0.5f;
        innerGroup.BlocksRaycasts = false;
        var label = inner.SceneObject.AddComponent<Text>();
        label.Color = new Color(1, 1, 1, 0.8f);
        var icon = ImageAt("Icon", inner, new Rect(0, 0, 10, 10), 800);
        ImageAt("Off", inner, new Rect(0, 0, 10, 10), 800).Enabled = false;
        var front = ImageAt("Front", canvas.Transform, new Rect(0, 0, 100, 100), 800);

        var items = new List<UiDrawItem>();
        canvas.CollectDrawItems(items);

        Assert.Equal([back, label, icon, front], items.Select(item => item.Graphic));
        Assert.Equal([1f, 0.25f, 0.25f, 1f], items.Select(item => item.GroupAlpha));
        Assert.Equal(0.2f, items[1].Color.A, 4);
        Assert.Equal([true, false, false, true], items.Select(item => item.BlocksRaycasts));
    }

    // A canvas keeps its walk of the tree between collections: every change to what it draws must show in the next.
    public static TheoryData<string, string> CanvasChanges => new()
    {
        { "a graphic disabled", "Back Front" },
        { "a graphic enabled", "Back Icon Off Front" },
        { "an object hidden", "Front" },
        { "a graphic added", "Back Icon Added Front" },
        { "an object moved under another", "Back Front Icon" },
        { "a sibling put first", "Front Back Icon" },
        { "a graphic destroyed", "Back Front" },
        { "a nested canvas disabled", "Front" },
    };

    [Theory]
    [MemberData(nameof(CanvasChanges))]
    public void A_canvas_collects_anew_after_a_change_to_its_tree_and_reads_group_alphas_every_time(string change, string drawn)
    {
        var canvas = MakeCanvas();
        var panel = Panel("Panel", canvas.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        var back = panel.SceneObject.AddComponent<Image>();
        var icon = ImageAt("Icon", panel, new Rect(0, 0, 10, 10), 800);
        var off = ImageAt("Off", panel, new Rect(0, 0, 10, 10), 800);
        off.Enabled = false;
        var front = ImageAt("Front", canvas.Transform, new Rect(0, 0, 100, 100), 800);
        var items = new List<UiDrawItem>();
        canvas.CollectDrawItems(items);

        switch (change)
        {
            case "a graphic disabled": icon.Enabled = false; break;
            case "a graphic enabled": off.Enabled = true; break;
            case "an object hidden": panel.SceneObject.SetActive(false); break;
            case "a graphic added": ImageAt("Added", panel, new Rect(0, 0, 10, 10), 800); break;
            case "an object moved under another": icon.Transform.SetParent(front.Transform); break;
            case "a sibling put first": front.Transform.SetAsFirstSibling(); break;
            case "a graphic destroyed": icon.SceneObject.Destroy(); _test.Frames(1); break;
            case "a nested canvas disabled": var nested = panel.SceneObject.AddComponent<Canvas>(); nested.Enabled = false; break;
        }
        group.Alpha = 0.5f;
        items.Clear();
        canvas.CollectDrawItems(items);

        Assert.Equal(drawn, string.Join(' ', items.Select(item => item.Graphic == back ? "Back" : item.Graphic.SceneObject.Name)));
        Assert.All(items.Where(item => item.Graphic == back), item => Assert.Equal(0.5f, item.GroupAlpha));
    }

    [Fact]
    public void Mesh_renderers_are_listed_while_active_enabled_and_given_a_mesh()
    {
        MeshRenderer MakeRenderer(string name, bool withMesh)
        {
            var sceneObject = new SceneObject(name);
            if (withMesh) sceneObject.AddComponent<MeshFilter>().Mesh = Mesh.Cube();
            return sceneObject.AddComponent<MeshRenderer>();
        }
        var drawn = MakeRenderer("Drawn", withMesh: true);
        MakeRenderer("NoMesh", withMesh: false);
        MakeRenderer("Inactive", withMesh: true).SceneObject.SetActive(false);
        MakeRenderer("Disabled", withMesh: true).Enabled = false;

        var renderers = new List<MeshRenderer>();
        Renderables.CollectMeshRenderers(renderers);

        Assert.Equal([drawn], renderers);
    }

    [Fact]
    public void A_renderers_bounds_are_its_mesh_bounds_in_world_space()
    {
        var sceneObject = new SceneObject("Block");
        sceneObject.AddComponent<MeshFilter>().Mesh = Mesh.Cube();
        var renderer = sceneObject.AddComponent<MeshRenderer>();
        sceneObject.Transform.LocalPosition = new Vector3(5, 0, 0);
        sceneObject.Transform.LocalScale = new Vector3(2, 1, 1);

        Precision.Near(new Vector3(4, -0.5f, -0.5f), renderer.Bounds.Min);
        Precision.Near(new Vector3(6, 0.5f, 0.5f), renderer.Bounds.Max);
    }

    [Fact]
    public void The_main_light_is_the_first_enabled_one_and_shines_along_its_forward()
    {
        var off = new SceneObject("Off").AddComponent<DirectionalLight>();
        off.Enabled = false;
        var sun = new SceneObject("Sun").AddComponent<DirectionalLight>();
        sun.Transform.LocalEulerAngles = new Vector3(90, 0, 0);

        Assert.Same(sun, Renderables.MainLight);
        Precision.Near(-Vector3.UnitY, sun.Direction);
    }

    [Fact]
    public void Renderer_materials_are_their_own_unless_shared_on_purpose()
    {
        var first = new SceneObject("First").AddComponent<MeshRenderer>();
        var second = new SceneObject("Second").AddComponent<MeshRenderer>();
        first.Material.SetColor("_BaseColor", new Color(1, 0, 0));
        first.Material.SetFloat("_Shine", 0.5f);

        Assert.False(second.Material.HasColor("_BaseColor"));
        var copy = new Material(first.Material);
        copy.SetFloat("_Shine", 1f);
        Assert.Equal(0.5f, first.Material.GetFloat("_Shine"));
        Assert.Equal(new Color(1, 0, 0), copy.GetColor("_BaseColor"));
    }

    [Fact]
    public void Sprite_renderers_are_listed_while_active_enabled_and_not_fully_transparent()
    {
        SpriteRenderer MakeSprite(string name, float alpha)
        {
            var sprite = new SceneObject(name).AddComponent<SpriteRenderer>();
            sprite.Color = new Color(1, 1, 1, alpha);
            return sprite;
        }
        var shown = MakeSprite("Shown", 1f);
        var faint = MakeSprite("Faint", 0.1f);
        MakeSprite("Clear", 0f);
        MakeSprite("Inactive", 1f).SceneObject.SetActive(false);
        MakeSprite("Disabled", 1f).Enabled = false;

        var sprites = new List<SpriteRenderer>();
        Renderables.CollectSpriteRenderers(sprites);

        Assert.Equal([shown, faint], sprites);
    }

    [Fact]
    public void Particle_emitters_are_listed_only_while_they_have_live_particles_in_the_pass_they_are_drawn_in()
    {
        ParticleEmitter MakeEmitter(string name, int particles)
        {
            var emitter = new SceneObject(name).AddComponent<ParticleEmitter>();
            emitter.Emit(particles);
            return emitter;
        }
        var busy = MakeEmitter("Busy", 5);
        MakeEmitter("Idle", 0);
        var destroyed = MakeEmitter("Gone", 5);
        destroyed.SceneObject.Destroy();
        var overUi = MakeEmitter("Confetti", 5);
        overUi.OverUi = true;
        _test.Frames(1);

        var emitters = new List<ParticleEmitter>();
        Renderables.CollectParticleEmitters(emitters);
        var overlays = new List<ParticleEmitter>();
        Renderables.CollectParticleEmitters(overlays, overUi: true);

        // The scene's particles and those drawn over the UI go to separate passes, each once.
        Assert.Equal([busy], emitters);
        Assert.Equal([overUi], overlays);
    }

    [Theory]
    [InlineData(200f, 50f, 2f, 0.5f)]
    [InlineData(64f, 64f, 0.64f, 0.64f)]
    public void A_sprite_quad_is_its_sprite_size_at_a_hundred_pixels_a_unit(float width, float height, float x, float y)
    {
        var renderer = new SceneObject("Ring").AddComponent<SpriteRenderer>();
        Precision.Near(Vector2.One, renderer.Size);

        renderer.Sprite = new Sprite("ring", "ring.png", new Rect(10, 10, width, height));

        Precision.Near(new Vector2(x, y), renderer.Size);
    }
}
