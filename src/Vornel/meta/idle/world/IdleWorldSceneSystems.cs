/*
 * Opening and closing are requested by entities flagged isIdleOpenWorld and isIdleCloseWorld; each
 * system starts a scene load or unload in Execute and finishes in the matching scene event
 * handler. isAsyncLoading spans that gap: Execute raises it and the handler lowers it. The two
 * sides share idleRevertProperties on the game context, which the open system fills before it
 * changes anything and the close system applies and removes once the idle scene has unloaded. The
 * island systems follow the isIdleWorld flag instead of the requests, and idleIslandLoaded tells
 * the unloading one which islands to clear.
 */
using Ecs;
using Engine;

/// <summary>The idle world's scene name and the main-scene state its opening swaps out.</summary>
public static class IdleWorldScene
{
    /// <summary>
    /// Loading, unloading and recognising the scene all go by this string, so it must equal the
    /// scene's own name; otherwise the scene handlers return early and isAsyncLoading stays raised.
    /// </summary>
    public const string Name = "Idle World Scene";

    public static bool Is(Scene scene) => scene.Name == Name;

    /// <summary>Hides or shows the main scene's camera and directional light behind the idle world.</summary>
    public static void SetMainSceneVisible(GameContext game, bool visible)
    {
        // The pattern also fails on a null entity, so a main scene without a light, or whose light
        // has no view yet, is passed over.
        if (game.directionalLightEntity is { hasView: true } light) light.view.Value.sceneObject.SetActive(visible);
        if (game.hasCamera) game.camera.Value.SceneObject.SetActive(visible);
    }
}

/// <summary>
/// Opens the idle world over the main scene: remembers what to restore, loads the scene additively behind the
/// loading overlay, pauses the game, opens the three idle screens and swaps in the idle world's lighting.
/// </summary>
public sealed class IdleOpenWorldSystem : ReactiveSystem<GameEntity>
{
    private readonly Contexts _contexts;
    private readonly EngineHost _host;
    /// <summary>
    /// A clone, because CopyFrom overwrites the host's one settings object in place and a plain
    /// reference would change along with it.
    /// </summary>
    private RenderSettings? _previousSettings;
    private AssetHandle<RenderSettings>? _settingsHandle;

    public IdleOpenWorldSystem(Contexts contexts, EngineHost host) : base(contexts.game)
    {
        _contexts = contexts;
        _host = host;
        host.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleOpenWorld.Added());

    protected override bool Filter(GameEntity entity) => entity.isIdleOpenWorld;

    /// <summary>
    /// The list is not read: several requests collected together open the world once.
    /// </summary>
    protected override void Execute(List<GameEntity> entities)
    {
        var game = _contexts.game;
        var scenes = _host.Scenes;
        // Must come before the pause and the lighting change below, or those would be recorded as
        // the state to go back to. An existing record is kept, since by then the active scene and
        // the pause may already be the idle world's.
        if (!game.hasIdleRevertProperties)
            game.SetIdleRevertProperties(scenes.ActiveScene, _host.RenderSettings.Clone(), _contexts.gameState.isPause);
        var catalog = Assets.GetCatalogCollection(_contexts).Idle;
        _contexts.gameState.isPause = true;
        game.CreateAppScreen(catalog.IdleUiRef, isPooled: true);
        game.CreateAppScreen(catalog.IdleBuildUiRef, isPooled: true);
        game.CreateAppScreen(catalog.IdleLevelUiRef, isPooled: true);
        // A second request while open keeps the main scene's lighting as the one to restore.
        if (!scenes.IsLoaded(IdleWorldScene.Name))
        {
            SwapInIdleSettings(catalog);
            // The flag and the unload handler are set before the load starts, so OnSceneLoaded
            // lowers the flag after it was raised even if the load completes within the call.
            _contexts.app.isAsyncLoading = true;
            scenes.SceneUnloaded += OnSceneUnloaded;
            scenes.LoadScene(IdleWorldScene.Name, LoadSceneMode.Additive);
        }
        Tracking.Instance?.TrackOpenIdleWorld();
    }

    private void SwapInIdleSettings(IdleAssetsCatalog catalog)
    {
        _previousSettings = _host.RenderSettings.Clone();
        if (_settingsHandle is { IsValid: true } held) held.Release();
        if (Assets.LoadAssetReference<RenderSettings>(catalog.IdleRenderPipelineAssetRef, out var handle) is { } profile)
            _host.RenderSettings.CopyFrom(profile);
        // Kept even when no profile came back, so that the handle is still released on unload or
        // before the next swap.
        _settingsHandle = handle;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (!IdleWorldScene.Is(scene)) return;
        // The main camera goes dark only now, so it keeps drawing until the idle scene is there to
        // replace it.
        IdleWorldScene.SetMainSceneVisible(_contexts.game, false);
        _host.Scenes.ActiveScene = scene;
        _contexts.app.isAsyncLoading = false;
    }

    // Waits for the idle scene's own unload: another scene unloading first must not use up the restore.
    private void OnSceneUnloaded(Scene scene)
    {
        if (!IdleWorldScene.Is(scene)) return;
        _host.Scenes.SceneUnloaded -= OnSceneUnloaded;
        if (_previousSettings is { } previous) _host.RenderSettings.CopyFrom(previous);
        if (_settingsHandle is { IsValid: true } handle) handle.Release();
        _settingsHandle = null;
    }
}

/// <summary>Closes the idle world: unloads its scene, closes its screens and, once unloaded, restores the main scene.</summary>
public sealed class IdleCloseWorldSystem : ReactiveSystem<GameEntity>
{
    private readonly Contexts _contexts;
    private readonly EngineHost _host;

    public IdleCloseWorldSystem(Contexts contexts, EngineHost host) : base(contexts.game)
    {
        _contexts = contexts;
        _host = host;
        host.Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleCloseWorld.Added());

    protected override bool Filter(GameEntity entity) => entity.isIdleCloseWorld;

    protected override void Execute(List<GameEntity> entities)
    {
        if (_host.Scenes.IsLoaded(IdleWorldScene.Name))
        {
            _contexts.app.isAsyncLoading = true;
            _host.Scenes.UnloadScene(IdleWorldScene.Name);
        }
        // Without a modal service there are no screens to close, but the unload requested above
        // still runs its course.
        if (ModalService.Instance is not { } modals) return;
        modals.CloseModal<IdleBuildUiView>();
        modals.CloseModal<IdleLevelUiView>();
        modals.CloseModal<IdleUiView>();
    }

    private void OnSceneUnloaded(Scene scene)
    {
        var game = _contexts.game;
        // Hears every scene's unload; without a record there is nothing to restore.
        if (!IdleWorldScene.Is(scene) || !game.hasIdleRevertProperties) return;
        var revert = game.idleRevertProperties;
        if (revert.RenderPipelineAsset is { } settings) _host.RenderSettings.CopyFrom(settings);
        IdleWorldScene.SetMainSceneVisible(game, true);
        if (revert.Scene is { IsLoaded: true } main) _host.Scenes.ActiveScene = main;
        // Pause false in the record means the game was running, so it resumes; opened from the
        // pause menu the record holds true, and the game stays paused.
        if (!revert.Pause) _contexts.gameState.isPause = false;
        _contexts.app.isAsyncLoading = false;
        // Removed last, after its values are used; its absence lets the next opening record
        // afresh.
        game.RemoveIdleRevertProperties();
    }
}

/// <summary>Requests every island's template once the idle world view is up.</summary>
public sealed class IdleIslandLoadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private static readonly ILogger Log = new NamedLogger(typeof(IdleIslandLoadSystem));
    private readonly Group<GameEntity> _islands = contexts.game.GetGroup(GameMatcher.IdleIsland);
    private readonly List<GameEntity> _buffer = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleWorld.Added());

    /// <summary>
    /// Asks the context, not the entity, so a view that came and went before this runs loads
    /// nothing.
    /// </summary>
    protected override bool Filter(GameEntity entity) => contexts.game.isIdleWorld;

    protected override void Execute(List<GameEntity> entities)
    {
        var refs = Assets.GetCatalogCollection(contexts).Idle.IslandsRefs;
        foreach (var island in _islands.GetEntities(_buffer))
        {
            // With three templates, island -1 takes template 0, island 2 the last one, and island
            // 3 is logged and skipped while the others still load.
            var index = Math.Max(0, island.idleIsland.IslandIndex);
            if (index >= refs.Length)
            {
                Log.Error($"Island {index} has no template among the {refs.Length} island templates; it stays out of the idle world.");
                continue;
            }
            island.ReplaceAssetReference(refs[index], false);
            // Marks the request, not a finished load, so the unload also reaches islands whose
            // visuals are still on their way.
            island.isIdleIslandLoaded = true;
        }
    }
}

/// <summary>Lets go of the island visuals once the idle world view is gone.</summary>
public sealed class IdleIslandUnloadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _loaded = contexts.game.GetGroup(GameMatcher.IdleIslandLoaded);
    private readonly List<GameEntity> _buffer = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleWorld.Removed());

    /// <summary>
    /// The triggering entity has already lost its flag, so the context is asked; if the world is
    /// open again by now, the islands stay.
    /// </summary>
    protected override bool Filter(GameEntity entity) => !contexts.game.isIdleWorld;

    protected override void Execute(List<GameEntity> entities)
    {
        // Goes through the buffer, because clearing the flag takes the island out of the group
        // during the loop.
        foreach (var island in _loaded.GetEntities(_buffer))
        {
            island.isIdleIslandLoaded = false;
            // Each part is checked by itself, since closing can catch an island at any stage
            // between request and finished view.
            if (island.hasAssetReference) island.RemoveAssetReference();
            if (island.hasAsyncOperationHandle)
            {
                island.asyncOperationHandle.Value.Release();
                island.RemoveAsyncOperationHandle();
            }
            if (island.hasAsset) island.RemoveAsset();
            if (island.hasView) island.RemoveView();
        }
    }
}
