/// <summary>The view of a camera template; while linked it keeps the camera's clear colour on the theme's.</summary>
public class CameraView : LinkedView, IAnyThemeConfigListener
{
    /// <summary>The template's camera, set when the template is built.</summary>
    public Engine.Camera Camera = null!;

    private ConfigEntity? _configListener;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _configListener = contexts.config.CreateListenerEntity(this);
        _configListener.AddAnyThemeConfigListener(this);
        // Before the themes have loaded there is nothing to apply yet; the theme's any-event brings it later.
        if (contexts.config.hasThemeConfig)
            Apply(contexts.config.theme);
    }

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value) => Apply(value);

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        ReleaseConfigListener();
    }

    // The object can go without its entity (a scene change, the app quitting): no theme event may reach it then.
    protected override void OnDestroy() => ReleaseConfigListener();

    private void Apply(IThemeConfig theme) => Camera.BackgroundColor = theme.CameraBackgroundColor;

    private void ReleaseConfigListener()
    {
        _configListener?.DestroyListenerEntity(this);
        _configListener = null;
    }
}
