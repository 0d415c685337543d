/*
 * Checks that a camera view paints its background from the current theme while it is linked to an
 * entity, and stops listening once that ends. The constructor prepares a camera with its own
 * colour and the event and clean-up systems. Tests set or replace the theme, run EventPass to
 * deliver the change, then compare the background colour or count the theme listeners in the
 * config context.
 */
using Ecs;
using Engine;

namespace Vornel.Tests.views.canvases;

using Contexts = global::Contexts;

public sealed class CameraViewTests : IDisposable
{
    private static readonly Color TemplateColor = new(0.1f, 0.2f, 0.3f);
    private static readonly Color DayColor = new(0.9f, 0.8f, 0.7f);
    private static readonly Color NightColor = new(0.05f, 0.05f, 0.2f);

    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();
    private readonly Feature _events = new();
    private readonly TemplateThemeConfig _shipped;
    private readonly CameraView _view;

    public CameraViewTests()
    {
        var assets = new ContentAssets(Path.Combine(System.AppContext.BaseDirectory, "content"));
        // The decoder has to be registered before the load below, which reads the theme file
        // through it.
        ThemeFiles.RegisterDecoder(assets);
        _shipped = assets.Load<AssetThemesConfig>("themes/Themes.json")!.Themes[0];
        _events.Add(new ConfigEventSystems(_contexts)).Add(new GameEventSystems(_contexts))
            .Add(new ConfigCleanupSystems(_contexts)).Add(new GameCleanupSystems(_contexts));
        _events.CommitChanges();
        var camera = _engine.Add<Engine.Camera>();
        camera.BackgroundColor = TemplateColor;
        _view = camera.SceneObject.AddComponent<CameraView>();
        // Assigned before any link, because linking may paint the camera straight away.
        _view.Camera = camera;
    }

    public void Dispose() => _engine.Dispose();

    private Color Background => _view.Camera.BackgroundColor;

    private int ConfigListeners => _contexts.config.GetGroup(ConfigMatcher.AnyThemeConfigListener).Count;

    /// <summary>
    /// Changes the camera colour alone, so the rest of the theme stays valid shipped data.
    /// </summary>
    private TemplateThemeConfig Theme(Color camera) => _shipped with { CameraBackgroundColor = camera };

    /// <summary>
    /// Events go out before clean-up, so a view hears that its entity is destroyed while the entity
    /// still exists.
    /// </summary>
    private void EventPass()
    {
        _events.Execute();
        _events.Cleanup();
    }

    private GameEntity Link()
    {
        var entity = _contexts.game.CreateEntity();
        _view.Link(_contexts, entity);
        return entity;
    }

    [Fact]
    public void Linking_paints_the_current_theme_at_once_and_every_theme_change_repaints()
    {
        _contexts.config.SetThemeConfig(Theme(DayColor));
        // Uses up the theme event before the link, so the colour seen right after linking comes
        // from Link itself and not from a delivery.
        EventPass();

        Link();
        Assert.Equal(DayColor, Background);

        _contexts.config.ReplaceThemeConfig(Theme(NightColor));
        EventPass();
        Assert.Equal(NightColor, Background);
    }

    [Fact]
    public void A_camera_linked_before_any_theme_keeps_its_colour_until_the_theme_arrives()
    {
        // With no theme set, linking must neither fail nor paint; the view just waits for the
        // first event.
        Link();
        Assert.Equal(TemplateColor, Background);

        _contexts.config.SetThemeConfig(Theme(DayColor));
        EventPass();
        Assert.Equal(DayColor, Background);
    }

    [Fact]
    public void A_view_that_is_not_linked_does_not_follow_the_theme()
    {
        _contexts.config.SetThemeConfig(Theme(DayColor));
        EventPass();

        Assert.Equal(TemplateColor, Background);
        Assert.Equal(0, ConfigListeners);
    }

    [Fact]
    public void Destroying_the_linked_entity_drops_the_listener_so_later_themes_reach_no_camera()
    {
        _contexts.config.SetThemeConfig(Theme(DayColor));
        var entity = Link();
        Assert.Equal(1, ConfigListeners);

        entity.isDestroyed = true;
        EventPass();
        Assert.Equal(0, ConfigListeners);

        // The background stays at the day colour after this change, which shows that the view no
        // longer hears themes.
        _contexts.config.ReplaceThemeConfig(Theme(NightColor));
        EventPass();
        Assert.Equal(DayColor, Background);
    }

    [Fact]
    public void Destroying_the_camera_object_while_linked_drops_the_listener()
    {
        _contexts.config.SetThemeConfig(Theme(DayColor));
        Link();

        _view.SceneObject.Destroy();
        // Lets the object's destruction complete. No event pass runs here, so the listener is
        // dropped by the destruction itself, not by the entity's destroyed event.
        _engine.Frames(1);

        Assert.Equal(0, ConfigListeners);
    }
}
