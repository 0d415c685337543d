/*
 * Drives the systems that open and close the idle world through real entities and a headless host,
 * then reads back the active scene, main camera, lighting, pause flag and content handles. The
 * constructor registers a distinct idle lighting profile and a one-camera idle scene, and each
 * test sends requests through Open and Close. Both helpers create a request entity, execute the
 * system, then run one world frame and one host step, and the asserts rely on that order.
 * Assets.Content is static, so the earlier value is remembered and put back in Dispose.
 */
using Engine;

namespace Vornel.Tests.meta.idle;

/// <summary>The idle world's scene opening over a headless host's main scene and closing again.</summary>
public sealed class IdleWorldSceneTests : IDisposable
{
    /// <summary>
    /// The two ambient colors differ in each channel, so an assert on the ambient color alone tells
    /// which lighting is active.
    /// </summary>
    private static readonly Color MainAmbient = new(0.3f, 0.3f, 0.3f);
    private static readonly Color IdleAmbient = new(0.6f, 0.7f, 0.9f);

    private readonly IdleWorld _world = new(IdleWorld.SmallConfig(), completedLevels: 1);
    private readonly EngineHost _host = new(new HeadlessBackend(540, 960));
    private readonly IdleOpenWorldSystem _open;
    private readonly IdleCloseWorldSystem _close;
    private readonly Camera _mainCamera;
    private readonly ContentAssets _content = new(Path.Combine(Path.GetTempPath(), "vornel-idle-scene-no-content"));
    /// <summary>
    /// Field initializers run before the constructor body, so this reads the static content before
    /// the constructor replaces it with the test's own.
    /// </summary>
    private readonly ContentAssets? _previousContent = AssetsContentOrNull();

    public IdleWorldSceneTests()
    {
        var catalogs = new AssetsCatalogCollection();
        _world.Contexts.config.ReplaceAssetsCatalog(catalogs);
        // The idle profile starts as a clone of the host's settings and gets its own ambient color
        // and fog, which leaves the host's settings untouched until the idle world opens.
        var profile = _host.RenderSettings.Clone();
        profile.AmbientColor = IdleAmbient;
        profile.FogEnabled = true;
        // The profile is registered under the key the catalog gives for the idle pipeline, so a
        // load by that key finds it in memory, though the content's folder is only a made-up path.
        _content.Register(catalogs.Idle.IdleRenderPipelineAssetRef.Key, profile);
        Assets.Content = _content;
        _host.RenderSettings.AmbientColor = MainAmbient;
        // The scene is built by this callback when it is loaded. A single camera is enough for
        // these tests, which look only at the scene's name and whether it is loaded.
        _host.Scenes.Register(IdleWorldScene.Name, _ => new SceneObject("Idle camera").AddComponent<Camera>());
        _mainCamera = new SceneObject("Main camera").AddComponent<Camera>();
        _world.Game.ReplaceCamera(_mainCamera);
        var canvas = _world.Game.CreateEntity();
        canvas.isAppCanvas = true;
        canvas.AddView(new SceneObject("App canvas").AddComponent<LinkedView>());
        _open = new IdleOpenWorldSystem(_world.Contexts, _host);
        _close = new IdleCloseWorldSystem(_world.Contexts, _host);
    }

    [Fact]
    public void Opening_swaps_in_the_idle_scene_its_lighting_and_a_pause()
    {
        Open();

        Assert.Equal(IdleWorldScene.Name, _host.Scenes.ActiveScene.Name);
        Assert.False(_mainCamera.SceneObject.ActiveSelf);
        Assert.Equal(IdleAmbient, _host.RenderSettings.AmbientColor);
        Assert.True(_host.RenderSettings.FogEnabled);
        Assert.True(_world.Contexts.gameState.isPause);
        // The loading flag must be down again by now: one frame and one host step are enough to
        // complete the opening.
        Assert.False(_world.Contexts.app.isAsyncLoading);
        Assert.True(_world.Game.hasIdleRevertProperties);
    }

    [Fact]
    public void Closing_restores_the_main_scene_its_camera_and_its_lighting()
    {
        Open();
        Close();

        Assert.False(_host.Scenes.IsLoaded(IdleWorldScene.Name));
        Assert.Equal(SceneManager.MainSceneName, _host.Scenes.ActiveScene.Name);
        Assert.True(_mainCamera.SceneObject.ActiveSelf);
        Assert.Equal(MainAmbient, _host.RenderSettings.AmbientColor);
        Assert.False(_host.RenderSettings.FogEnabled);
        Assert.False(_world.Contexts.gameState.isPause);
        Assert.False(_world.Contexts.app.isAsyncLoading);
        Assert.False(_world.Game.hasIdleRevertProperties);
    }

    [Fact]
    public void A_second_open_request_keeps_the_main_lighting_as_the_one_to_restore()
    {
        // The second request arrives while the idle lighting is already active. Had it saved the
        // current settings again, Close would bring back the idle ambient color instead of the
        // main one.
        Open();
        Open();
        Close();

        Assert.Equal(MainAmbient, _host.RenderSettings.AmbientColor);
        // A new catalog collection yields the same key as the one used in the constructor. Zero
        // handles means that two opens followed by one close leave no hold on the lighting
        // profile.
        Assert.Equal(0, _content.HandleCount<RenderSettings>(new AssetsCatalogCollection().Idle.IdleRenderPipelineAssetRef.Key));
    }

    [Fact]
    public void Another_scene_unloading_first_does_not_use_up_the_idle_lighting_release()
    {
        // The other scene needs no objects, because only its unloading matters here.
        _host.Scenes.Register("Other", _ => { });
        Open();
        // Loading additively keeps the idle scene loaded beside the other one, so the unload that
        // follows concerns a scene that is not the idle world's.
        _host.Scenes.LoadScene("Other", LoadSceneMode.Additive);
        _host.Scenes.UnloadScene("Other");
        Close();

        // The release has to wait for the idle scene's own unloading. A handle left here, or the
        // wrong ambient color below, would mean the other scene's unload had been taken for it.
        Assert.Equal(0, _content.HandleCount<RenderSettings>(new AssetsCatalogCollection().Idle.IdleRenderPipelineAssetRef.Key));
        Assert.Equal(MainAmbient, _host.RenderSettings.AmbientColor);
    }

    [Fact]
    public void Closing_a_world_that_was_never_opened_changes_nothing()
    {
        // The pause is set by the test and not by an opening, so a close that cleared it without
        // checking for an open world would show up below.
        _world.Contexts.gameState.isPause = true;

        Close();

        Assert.True(_world.Contexts.gameState.isPause);
        Assert.Equal(MainAmbient, _host.RenderSettings.AmbientColor);
    }

    private void Open()
    {
        // The request is a flag on a fresh entity, which has to exist before the system executes.
        _world.Game.CreateEntity().isIdleOpenWorld = true;
        _open.Execute();
        _world.Frame();
        _host.Step();
    }

    private void Close()
    {
        _world.Game.CreateEntity().isIdleCloseWorld = true;
        _close.Execute();
        _world.Frame();
        _host.Step();
    }

    private static ContentAssets? AssetsContentOrNull()
    {
        // Reading the content throws InvalidOperationException when none is set. That case becomes
        // null, so constructing the test does not depend on an earlier one having set it.
        try { return Assets.Content; }
        catch (InvalidOperationException) { return null; }
    }

    public void Dispose()
    {
        if (_previousContent is not null) Assets.Content = _previousContent;
        _host.Dispose();
        _world.Dispose();
    }
}
