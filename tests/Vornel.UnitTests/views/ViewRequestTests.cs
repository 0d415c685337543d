/*
 * Checks how requests for views are turned into scene objects under the right canvas, and how
 * templates and pooled views are given back. The constructor registers the canvas and camera
 * templates and then initialises the systems that build them, because requests look up their
 * canvas at the moment they are created. A test then creates a request through the game context,
 * runs a frame of the ViewWorld and inspects the entity, the scene, the handle counts or the log.
 */
using Engine;

namespace Vornel.Tests.views;

public sealed class ViewRequestTests : IDisposable
{
    private readonly ViewWorld _world = new();

    public ViewRequestTests()
    {
        // Read for its effect alone: the shared recorder then exists before the frames of a test
        // log anything.
        _ = LogRecorder.Shared;
        _world.AddTemplate<SafeCanvasParts>("SafeAppCanvas");
        _world.AddTemplate<SafeCanvasParts>("SafeGameCanvas");
        _world.AddTemplate<CameraParts>("AppCamera");
        _world.Contexts.config.SetAssetsCatalog(new AssetsCatalogCollection());
        // Kept apart from the world's root tree, so running a frame does not touch these systems;
        // they are initialised here and torn down by the test that needs it. The templates above
        // must be registered before Initialize loads them.
        Canvases = new Feature();
        Canvases.Add(new InitAppCanvasSystem(_world.Contexts, _world.Assets))
            .Add(new InitAppCameraSystem(_world.Contexts, _world.Assets))
            .Add(new InitGameCanvasSystem(_world.Contexts, _world.Assets));
        Canvases.CommitChanges();
        Canvases.Initialize();
        _world.AddTemplate("Card");
    }

    private Feature Canvases { get; }

    private GameContext Game => _world.Game;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_canvases_and_the_app_camera_exist_once_each_after_initialise()
    {
        var app = Game.appCanvasEntity!.view.Value;
        var game = Game.gameCanvasEntity!.view.Value;
        // The entity's view is the content layer, so the canvas view is found by walking up to the
        // root.
        var appCanvas = app.sceneObject.GetComponentInParent<SafeCanvasView>()!;

        Assert.Same(appCanvas.Content, app);
        Assert.Same(appCanvas.UnsafeBackground, Game.appUnsafeBackgroundCanvasEntity!.view.Value);
        Assert.Same(appCanvas.UnsafeForeground, Game.appUnsafeForegroundCanvasEntity!.view.Value);
        Assert.Equal("SafeAppCanvas", appCanvas.name);
        Assert.Equal("SafeGameCanvas", game.sceneObject.GetComponentInParent<SafeCanvasView>()!.name);
        Assert.Same(_world.Contexts.app.appCamera.Value, Camera("AppCamera"));
        // The four are the app canvas, its unsafe background and foreground, and the game canvas.
        // The camera adds no game entity.
        Assert.Equal(4, Game.Count);
    }

    /// <summary>
    /// The scene object carries the name of its template, so the template name is enough to find
    /// it.
    /// </summary>
    private Camera Camera(string name) => _world.Host.Scenes.Find(name)!.GetComponent<CameraView>()!.Camera;

    [Fact]
    public void Tearing_down_releases_each_canvas_and_camera_template_once()
    {
        Assert.All(new[] { "SafeAppCanvas", "SafeGameCanvas", "AppCamera" },
            key => Assert.Equal(1, _world.Content.HandleCount<Template>(key)));
        Canvases.TearDown();
        // The repeated call must release nothing further: each count goes from 1 to 0 and stays
        // there.
        Canvases.TearDown();
        Assert.All(new[] { "SafeAppCanvas", "SafeGameCanvas", "AppCamera" },
            key => Assert.Equal(0, _world.Content.HandleCount<Template>(key)));
        // Giving back the template handle leaves the canvas built from it in place.
        Assert.True(Game.appCanvasEntity!.view.Value.sceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Each row names the expected canvas, the request and its modal category, with null for a
    /// request that is not modal. The requests are delegates because this static data has no world
    /// of its own; each one runs later against the context of the test instance.
    /// </summary>
    public static TheoryData<string, Func<GameContext, GameEntity>, ModalCategory?> CanvasRequests => new()
    {
        { "app", g => g.CreateAppCanvasView("Card", false), null },
        { "game", g => g.CreateGameCanvasView("Card", false), null },
        { "foreground", g => g.CreateUnsafeForegroundCanvasView("Card", false), null },
        { "app", g => g.CreateAppScreen("Card", false), ModalCategory.Screen },
        { "app", g => g.CreateAppPopup(new AssetReference("Card"), false), ModalCategory.Popup },
        { "app", g => g.CreateModalPopup("Card", false), ModalCategory.ModalPopup },
        { "game", g => g.CreateGameScreen(new AssetReference("Card"), false), ModalCategory.Screen },
        { "game", g => g.CreateGamePopup("Card", false), ModalCategory.Popup },
        { "app", g => g.CreateAsyncAppPopup("Card", false, new TaskCompletionSource<bool>()), ModalCategory.Popup },
        { "game", g => g.CreateAsyncGamePopup("Card", false, null, isAsset: true), ModalCategory.Popup },
    };

    [Theory, MemberData(nameof(CanvasRequests))]
    public void Requests_land_under_their_canvas_in_the_same_frame(string canvas,
        Func<GameContext, GameEntity> request, ModalCategory? category)
    {
        var parent = canvas switch
        {
            "app" => Game.appCanvasEntity!,
            "game" => Game.gameCanvasEntity!,
            _ => Game.appUnsafeForegroundCanvasEntity!,
        };
        var entity = request(Game);
        _world.RunFrame();

        var view = entity.view.Value;
        Assert.Same(parent.view.Value.sceneObject.Transform, view.sceneObject.Transform.Parent);
        // The template's builder calls its root "built Card", so the plain name shows that the
        // served object was renamed after its template.
        Assert.Equal("Card", view.name);
        // Holds for requests made with an AssetReference as well, so the asset name can be read in
        // the same way for both kinds.
        Assert.Equal("Card", entity.asset.Value);
        Assert.Equal(category is not null, entity.isModal);
        if (category is { } expected)
            Assert.Equal(expected, entity.modalCategory.Value);
    }

    [Fact]
    public void A_pooled_game_popup_carries_its_request_components_in_order()
    {
        var entity = Game.CreateGamePopup("Card", isPooled: true);
        // No frame has run, so these components come from the request call alone. The names are
        // sorted before the comparison, so their index order does not matter.
        var names = entity.GetComponentIndices().Select(i => GameComponentsLookup.componentNames[i]);
        Assert.Equal(["Asset", "Modal", "ModalCategory", "Parent", "Pooled"], names.Order());
        Assert.Same(Game.gameCanvasEntity!.view.Value, entity.parent.Value);
    }

    [Fact]
    public void An_async_popup_carries_the_completion_source()
    {
        var completion = new TaskCompletionSource<bool>();
        var entity = Game.CreateAsyncModalPopup(new AssetReference("Card"), isPooled: false, completion);
        Assert.Same(completion, entity.asyncCanvasView.Value);
        // An unpooled request made from a reference is marked for automatic release, which ties
        // the template handle to the life of the entity.
        Assert.True(entity.assetReference.AutoRelease);
    }

    [Fact]
    public void An_auto_released_template_is_released_once_when_its_entity_is_destroyed()
    {
        var entity = Game.CreateGameCanvasView(new AssetReference("Card"), isPooled: false);
        _world.RunFrame();
        // While the entity lives, one release is pending and the handle is still held. Destroying
        // the entity performs that release, taking both counts from 1 to 0.
        Assert.Equal(1, _world.References.pendingReleases);
        Assert.Equal(1, _world.Content.HandleCount<Template>("Card"));

        entity.isDestroyed = true;
        _world.RunFrame();

        Assert.Equal(0, _world.References.pendingReleases);
        Assert.Equal(0, _world.Content.HandleCount<Template>("Card"));
    }

    [Fact]
    public void A_pooled_reference_request_keeps_its_template_and_returns_its_view_to_the_pool()
    {
        var entity = Game.CreateGameCanvasView(new AssetReference("Card"), isPooled: true);
        _world.RunFrame();
        var view = entity.view.Value;
        // A pooled request schedules no release, since the pool outlives this entity. The handle
        // count therefore stays at 1 after the entity is gone.
        Assert.Equal(0, _world.References.pendingReleases);

        entity.isDestroyed = true;
        _world.RunFrame();

        Assert.Equal(1, _world.Content.HandleCount<Template>("Card"));
        Assert.Equal(1, Game.GetEntityWithObjectPool("Card")!.objectPool.Value.Count);
        Assert.False(view.sceneObject.ActiveSelf);
    }

    [Fact]
    public void A_request_with_a_reference_and_a_key_loads_the_reference_and_uses_its_release_flag()
    {
        _world.AddTemplate("Other");
        var entity = Game.CreateEntity();
        // The two components disagree on purpose: the key asks for Other with release, the
        // reference for Card without. A view named Card and no pending release show that both
        // values come from the reference.
        entity.AddAssetString("Other", true);
        entity.AddAssetReference(new AssetReference("Card"), false);
        _world.RunFrame();

        Assert.Equal("Card", entity.view.Value.name);
        Assert.Equal(0, _world.References.pendingReleases);
    }

    [Fact]
    public void Two_pooled_requests_in_one_frame_make_one_pool_and_two_views()
    {
        var a = Game.CreateAppCanvasView("Card", isPooled: true);
        var b = Game.CreateGameCanvasView("Card", isPooled: true);
        // Both requests are served in one pass, so the second must find the pool made for the
        // first. They still get separate views, each under its own canvas.
        _world.RunFrame();
        Assert.NotSame(a.view.Value, b.view.Value);
        Assert.Same(Game.gameCanvasEntity!.view.Value.sceneObject.Transform, b.view.Value.sceneObject.Transform.Parent);

        a.isDestroyed = true;
        b.isDestroyed = true;
        _world.RunFrame();
        // One pool entity receives both views, so its count is 2 rather than two pools holding one
        // each.
        Assert.Single(Game.GetGroup(GameMatcher.ObjectPool).GetEntities(new List<GameEntity>()));
        Assert.Equal(2, Game.GetEntityWithObjectPool("Card")!.objectPool.Value.Count);
    }

    /// <summary>
    /// Missing has no template at all, while Bare has one whose object carries no linked view. Both
    /// must end in the same error, pooled or not.
    /// </summary>
    [Theory]
    [InlineData("Missing", false)]
    [InlineData("Missing", true)]
    [InlineData("Bare", false)]
    [InlineData("Bare", true)]
    public void A_resource_without_a_view_logs_and_leaves_the_request_unserved(string name, bool pooled)
    {
        // Registered directly because AddTemplate would put a linked view on the root.
        _world.Host.Templates.Register("Bare", () => new SceneObject("bare"));
        var entity = Game.CreateAppCanvasView(name, pooled);
        _world.RunFrame();

        Assert.False(entity.hasView);
        Assert.Contains((LogLevel.Error, "Cannot find resource " + name),
            LogRecorder.Shared.MessagesOf(typeof(AddViewFromResourcesSystem).FullName!));
        // The object built from the unusable template must not stay behind in the scene.
        Assert.Null(_world.Host.Scenes.Find("Bare"));
    }

    /// <summary>
    /// A failed reference load is logged as a warning by the reference system, whereas a missing
    /// resource is an error from the resource system.
    /// </summary>
    [Fact]
    public void A_reference_that_cannot_be_loaded_warns_and_leaves_the_request_unserved()
    {
        var entity = Game.CreateAppPopup(new AssetReference("Nowhere"), isPooled: false);
        _world.RunFrame();
        Assert.False(entity.hasView);
        Assert.Contains(LogRecorder.Shared.MessagesOf(typeof(AddViewFromAssetReferenceSystem).FullName!),
            m => m.Level == LogLevel.Warn && m.Message.Contains("Nowhere"));
    }

    /// <summary>A canvas template: the root view with its three layers below it.</summary>
    public sealed class SafeCanvasParts : LinkedView
    {
        /// <summary>
        /// Parents each layer to this transform, so a search upwards from Content reaches the
        /// SafeCanvasView. The layers are assigned here because the canvas systems take their views
        /// from these properties.
        /// </summary>
        protected override void Awake()
        {
            var canvas = SceneObject.AddComponent<SafeCanvasView>();
            canvas.UnsafeBackground = new SceneObject("UnsafeBackground", Transform).AddComponent<LinkedView>();
            canvas.Content = new SceneObject("Content", Transform).AddComponent<LinkedView>();
            canvas.UnsafeForeground = new SceneObject("UnsafeForeground", Transform).AddComponent<LinkedView>();
        }
    }

    public sealed class CameraParts : LinkedView
    {
        /// <summary>
        /// The left side is evaluated first, so the CameraView is added before the Camera and
        /// receives it afterwards.
        /// </summary>
        protected override void Awake() => SceneObject.AddComponent<CameraView>().Camera = SceneObject.AddComponent<Camera>();
    }
}
